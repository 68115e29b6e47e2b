/*
 * Registers builders for controllers, pawn and agent in the asset catalog, under the names in the
 * constants. BuildPawn assembles the pawn's object tree and hands the parts straight to the
 * CombatPawn that uses them. BuildAgent does the same for the walker and the sight of a computer
 * player. The trigger, the hit box and the path agent share BodyRadius, so a creature touches, is
 * hit and finds its way with one size.
 */
namespace Skarn;

/// <summary>The objects that make up a participant: controller, pawn and, for a computer player, agent.</summary>
public sealed class PawnTemplates : IAssetModule
{
    public const string PlayerController = "BP_PlayerController";
    public const string AIController = "BP_AIController";
    public const string Pawn = "BP_CombatPawn";
    public const string Agent = "BP_AIAgent";

    private const float BodyRadius = 1.2f;
    private const float SightRadius = 13f;

    public void Register(AssetCatalog catalog)
    {
        // The tick is what runs UpdateAimTracking for the player, so 0.15 s means between 6 and 7
        // runs a second.
        catalog.AddTemplate(PlayerController, () =>
            new(PlayerController) { new PlayerController { TickDeltaTimeInSec = 0.15f } });
        catalog.AddTemplate(AIController, () =>
            new(AIController) { new AIController(), new AIController_DamageAccumComponent() });
        catalog.AddTemplate(Pawn, BuildPawn);
        catalog.AddTemplate(Agent, BuildAgent);
    }

    private static SceneObject BuildPawn()
    {
        var root = new SceneObject(Pawn) { Layer = BattleLayers.Movable };
        root.Add(CombatLooks.PawnRing(out var ring));
        root.Add(CombatLooks.Footsteps(out var dust)).Add(new VFXHeroSteps { PS = dust, ParentHero = root.Transform });
        root.Add(CombatLooks.SwitchForm(out var switching));
        var pawn = root.Add(new CombatPawn
        {
            ColliderTrigger = root.Add(new CircleCollider { Radius = BodyRadius }),
            MoveComp = root.Add(new CombatMovement2D { Speed = 10f, RotationSpeed = 14f, bEnableAimTracking = true }),
            Effects = root.Add<EffectsController>(),
            Health = root.AddChild(HitBox()),
            FirePower = root.Add(new SceneObject("FirePower"))
                .Add(new CombatFirePower { GunTemplate = WeaponTemplates.Gun, RangedGunModel = WeaponTemplates.Mouth }),
            MyVisual = root.Add(new SceneObject("Visual")).Add(new CombatPawnVisual
            {
                SwitchVisualVFX = switching,
                XPBlinkColor = Color.Rgb(0x10343C),
            }),
            CircleUnderTheHero = ring,
            PlayerEnemyColors = [CombatLooks.FriendColor, CombatLooks.EnemyColor],
            LevelsProgressConfig = ConfigAssets.Current.BattleLevels,

            // Long enough for the fall to be seen.
            DisableAfterDeathDelay = 0.6f,

            // Faster than walking, or two creatures that charge each other would pass through.
            ImpulseSpeedMF = 1.2f,
            ImpulseTime = 0.14f,
        });
        // Made last, because the bar needs a pawn to refer to.
        pawn.PawnUI = root.AddChild(OverheadTemplates.PawnBar(pawn));
        return root;
    }

    private static Health HitBox()
    {
        // An object of its own, so that it can be on the Health layer while the root stays on
        // Movable. ApplyEffectTrigger, for one, ignores colliders on other layers.
        var hitBox = new SceneObject("HitBox") { Layer = BattleLayers.Health };
        // Health.OnCreate fetches this collider from the same object and logs an error if it finds
        // none.
        hitBox.Add(new CircleCollider { Radius = BodyRadius });

        // The blink is added to the skin: taking green and blue away reddens a white creature too.
        return hitBox.Add(new Health { HurtBlinkColor = new Color(0.3f, -0.15f, -0.15f), HurtBlinkTime = 0.1f });
    }

    private static SceneObject BuildAgent()
    {
        // Sight also needs its own layer, hence a separate object under the agent.
        var sight = new SceneObject("Sight") { new CircleCollider { Radius = SightRadius }, new AIPerception() };
        sight.Layer = BattleLayers.Sight;
        return new SceneObject(Agent)
        {
            new PathAgent { Radius = BodyRadius }.As(out var walker),
            new AIAgent { NMAgent = walker },
            new AIBehaviourTree(),
            sight,
        };
    }
}
