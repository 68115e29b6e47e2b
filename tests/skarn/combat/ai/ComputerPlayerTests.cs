/*
 * Plays battles with computer rivals, from whole fights down to single rules about the storm,
 * teams and webs. StartUnhurt opens each battle and puts the player near the middle, then the test
 * places the pawns or changes their senses and lets the game step. The long fight checks its rules
 * in every frame and its totals at the end, while the others set up one situation and read the
 * result.
 */
namespace Skarn.Tests;

public class ComputerPlayerTests() : DriverTest(null)
{
    [Theory]
    [InlineData("GraveyardCombat")]
    [InlineData("MultiCombat")]
    public void RivalsGrowFightAndFleeWithoutEnteringAWallOrFreezing(string field)
    {
        var battle = StartUnhurt(ECombatMode.QUICK_MATCH, field);
        var rivals = battle.CState.AIControllers;
        var (kills, shots, fled, walls) = (0, 0, false, new List<Collider>());
        var movedAt = rivals.ToDictionary(rival => rival, _ => GameTime.Now);
        foreach (var rival in rivals)
        {
            rival.bAllowUseActiveSkills = true;
            // A death counts unless the killer is the dead one itself. The handlers must be in
            // place before the first step, or early kills and shots would be missed.
            rival.EventOnHeroDead += (dead, killer) => kills += killer == dead.Pawn!.FCPlayer.UID ? 0 : 1;
            rival.Pawn!.Effects.EventOnNewEffect += (_, effect) => shots += effect is EffectGunShot ? 1 : 0;
        }

        // The fight ends after 3600 frames at the latest, or sooner if the battle is over.
        for (var frame = 0; frame < 60 * 60 && battle.CState.bRunning; frame++)
        {
            Game.Step();
            foreach (var rival in rivals.Where(rival => rival.HasLivePawn))
            {
                var feet = Shape.Circle(rival.Pawn!.Transform.Position.XY(), 0.3f);
                Physics.Overlap(feet, BattleLayers.ObstacleMask, walls);
                Assert.Empty(walls);
                // The time stands still for a rival without a live pawn, since the loop skips it,
                // so a pause for being dead counts towards the six seconds too.
                movedAt[rival] = rival.Pawn.MoveComp.Moving ? GameTime.Now : movedAt[rival];
                Assert.InRange(GameTime.Now - movedAt[rival], 0f, 6f);
                fled |= rival.CurrentState is AIStateRunAway or AIStateKeepDistance;
            }
        }

        // These totals guard against an empty pass: rivals that did nothing but walk about would
        // satisfy every check in the loop.
        Assert.True(kills >= 2 && shots > 0 && fled, $"{kills} kills, {shots} skill shots, fled: {fled}");
        Assert.Contains(battle.CState.Pawns, pawn => !pawn.IsPlayer && pawn.FCPlayer.CurrentEvoForm!.EvoGridRow >= 2);
    }

    [Fact]
    public void ARivalAloneInTheStormWalksBackIntoTheZone()
    {
        var battle = StartUnhurt(ECombatMode.QUICK_MATCH, "DefaultCombat");
        var rival = battle.CState.AIControllers[0];
        // With no limit on the distance to the player and its perception switched off, neither the
        // player nor an enemy gives the rival a reason to move, so only the storm can.
        rival.BTree!.MaxSqrDistanceToPlayer = float.MaxValue;
        rival.Perception!.SceneObject.SetActive(false);
        rival.Pawn!.Health.AddArmor(0f);
        // The collapse is due 0.1 s from now, so the half second of waiting below takes the rival
        // into it.
        battle.Env.SArea!.ElapsedTime = battle.Env.SArea.CollapseTime - 0.1f;
        rival.SetPawnPos(new Vector3(40f, 5f, 0f));
        Game.Wait(0.5f);
        Assert.NotNull(rival.Pawn.Effects.GetEffect("E_DangerZone"));
        Game.Until(() => rival.Pawn.Effects.GetEffect("E_DangerZone") is null, 8f);
        Assert.True(rival.Pawn.Live);
    }

    [Fact]
    public void TeamMatesNeitherTargetNorHurtEachOtherAndNobodySeesTheInvisible()
    {
        var battle = StartUnhurt(ECombatMode.ONE_VS_ALL, "DefaultCombat");
        var player = battle.CState.Player!;
        var (first, second) = (battle.CState.AIControllers[0], battle.CState.AIControllers[1]);
        (first.bActive, second.bActive) = (false, false);
        first.SetPawnPos(new Vector3(-3f, 0f, 0f));
        second.SetPawnPos(new Vector3(0.5f, 0f, 0f));
        player.SetPawnPos(new Vector3(6f, 0f, 0f));
        Game.Step(3);
        // The team mate is 3.5 units away and the player 9, so going by distance alone would pick
        // the wrong one.
        Assert.Same(player.Pawn, first.GetNearestEnemy());
        player.Pawn!.bVisible = false;
        // With the player invisible the answer is nobody, not the team mate as a second choice.
        Assert.Null(first.GetNearestEnemy());

        var health = second.Pawn!.Health;
        var before = health.HP;
        health.TakeDamage(new Damage { Amount = -5, InstigatorID = first.Pawn!.FCPlayer.UID });
        health.TakeDamage(new Damage { Amount = -7, InstigatorID = 0 });
        // Only the 7 from instigator 0 arrives, scaled by the armour factor; the 5 from the team
        // mate is dropped.
        Assert.Equal(before - Maths.RoundToInt(7 * health.ArmorMF), health.HP);
    }

    [Fact]
    public void AWebSlowsOthersAndNotItsSpinner()
    {
        var battle = StartUnhurt(ECombatMode.QUICK_MATCH, "DefaultCombat");
        var (player, rival) = (battle.CState.Player!, battle.CState.AIControllers[0]);
        player.UseSkill(Configs.GetSkill("S_WEB"));
        // The player stands at (1, 1), so this is 3 units from where the web was cast.
        rival.SetPawnPos(new Vector3(4f, 1f, 0f));
        Game.Step(5);
        Assert.Null(player.Pawn!.Effects.GetEffect("E_Slow"));
        // The lower bound matters as well: a web slows its victim but must not stop it.
        Assert.InRange(rival.Agent!.NMAgent.MaxSpeed, 1f, 6f);
    }

    [Fact]
    public void TheNamesAreDistinctAndShort()
    {
        Assert.Equal(469, RandomNames.Names.Distinct().Count());
        // The range from ! to ~ is printable ASCII without the space.
        Assert.All(RandomNames.Names, name => Assert.Matches("^[!-~]{2,23}$", name));
    }

    private CombatGameMode StartUnhurt(ECombatMode mode, string field)
    {
        var battle = Game.StartBattle(mode, scene: field);
        battle.CState.Player!.SetPawnPos(new Vector3(1f, 1f, 0f));
        battle.CState.Player.Pawn!.Health.AddArmor(0f);
        return battle;
    }
}
