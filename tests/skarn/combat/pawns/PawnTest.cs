/*
 * Builds the world in which single pawns can be tested without a battle. The constructor registers
 * the modules, layers, configuration, camera and pools, and NewPawn then assembles a pawn with its
 * gun and controller on top of them. Apply and Wall add effects and obstacles to that scene.
 */
namespace Skarn.Tests;

/// <summary>A test with the shipped pawns, pools and configuration on an empty field, and no battle mode.</summary>
public abstract class PawnTest : WorldTest
{
    private int _participants;

    protected PawnTest()
    {
        Catalog.AddModules(typeof(World).Assembly, typeof(PawnTemplates).Assembly);
        BattleLayers.Install();
        World.Wire(ConfigTemplates.Hub);
        Spawn(new Camera());
        Spawn(new TheObjectPool
        {
            Pools = [.. VfxTemplates.PoolRows(), .. WeaponTemplates.PoolRows()],
            Materials = [CreatureTemplates.Invisibility()],
        });
    }

    /// <summary>A wolf with 1000 hit points that faces +y. Its controller does nothing by itself.</summary>
    protected CombatPawn NewPawn(float x = 0f, float y = 0f)
    {
        var pawn = Assets.Get<Template>(PawnTemplates.Pawn)!.Spawn().Require<CombatPawn>();
        // Each pawn gets a fresh number as both participant and team, so no two pawns of a test
        // are on the same team.
        var id = ++_participants;
        pawn.FCPlayer = new FCombatPlayer { UID = id, TeamID = id, CurrentEvoForm = Evolution.Forms!.Get("WOLF_1")! };
        pawn.FirePower.BeginPlay(pawn, [Configs.GetGunData("MELEE_GUN")], []);
        var controller = Spawn(new CombatPawnController());
        controller.BeginPlay(pawn);
        controller.SetPawnPos(new Vector3(x, y, 0f));
        // With no battle mode to react to a death, the pawn's own death handling has to be hooked
        // up here.
        controller.EventOnHeroDead += (dead, _) => dead.HandlePawnDeath();
        // Completing the tweens puts the pawn in its final state at once, so tests don't measure
        // it halfway through an animation.
        pawn.Transform.KillTweens(complete: true);
        Step(2);
        // Set after the setup frames, so that expected values count down from 1000 whatever the
        // form's stats are.
        pawn.Health.MaxHP = pawn.Health.HP = 1000;
        return pawn;
    }

    protected void Apply(CombatPawn pawn, string implementation, float duration, params List<float> values) =>
        Apply(pawn, new FEffect { ImplUID = implementation, Duration = duration, FVals = values });

    protected void Apply(CombatPawn pawn, FEffect effect)
    {
        pawn.Controller!.ApplyEffect(effect);
        Step();
    }

    /// <summary>
    /// The box is 1 unit thick, so an unrotated wall's faces lie half a unit either side of y.
    /// </summary>
    protected static void Wall(float x, float y, float width, float degrees = 0f, int layer = BattleLayers.Obstacle)
    {
        var wall = new SceneObject("Wall") { Layer = layer }.At(x, y);
        wall.Transform.LocalScale = new Vector3(width, 1f, 1f);
        wall.Transform.Rotation = Rotations.AboutZ(degrees);
        wall.Add<BoxCollider>();
    }
}
