/*
 * Follows an arcade run from stage to stage: win, leave the end screen, wait at the supply point
 * until the player's controller is active, and step on the exit to load the next battle. The tests
 * check what crosses that gap: the creature, the progress and the statistics. State and Hero are
 * looked up afresh on each use and follow the current battle, so whatever is to be compared has to
 * be captured before the load.
 */
using Skarn.Playtest;
using static Skarn.SupplyPointTriggerEnter;

namespace Skarn.Tests;

public sealed class ArcadeTests : BattleTest
{
    [Fact]
    public void TheExitFiresOnceThoughThePlayerStepsOnItAgainUnderTheLoader()
    {
        Game.StartBattle(ECombatMode.ARCADE, Beetle);
        Win();
        Game.LeaveEndScreen();
        Game.Until(() => State.Player!.bActive);
        var camp = Scenes.Find<SupplyPoint>()!;
        var exit = camp.ActionPoints.Single(zone => zone.MyType == EPointType.EXIT);
        // A second firing would show as a different data object, so identity is compared and not
        // contents.
        Assert.Same(StepOnExit(), StepOnExit());

        ArcadeDataBetweenCombats StepOnExit()
        {
            // Going back to the spawn point first takes the player out of the zone, so each call
            // is a fresh entry.
            foreach (var place in new[] { camp.SpawnPoint, exit.Transform })
            {
                State.Player!.SetPawnPos(place.Position);
                Game.Step(2);
            }

            return Assert.IsType<ArcadeDataBetweenCombats>(Player.ArcadeUserData);
        }
    }

    private static readonly PreparedSave Beetle = new()
    {
        Character = "BEETLE", AdsFree = true, Gems = 100, Forms = [("BEETLE_2", 3, 0), ("BEETLE_4", 2, 0)],
    };

    [Fact]
    public void TheCreatureStartsEachStageAsItLeftTheLast()
    {
        Game.StartBattle(ECombatMode.ARCADE, Beetle);
        State.Player!.AddXP(2100, default);
        foreach (var skill in "S_DAMAGE S_DAMAGE S_GIANT S_XP S_SNACK S_DOUBLE_PICK S_DASH S_ARMOR".Split(' '))
        {
            State.Player.ApplySkill(skill);
        }

        for (var stage = 0; stage < 2; stage++)
        {
            Win();
            Game.LeaveEndScreen();
            Game.Until(() => State.Player!.bActive);
            // The change is relative: a creature at 200 of 200 gets 74 - 200 = -126 and ends at
            // 74. The wound shows whether health is carried over or refilled.
            Hero.Health.DeltaHP(Hero.Health.MaxHP * 37 / 100 - Hero.Health.HP, Health.NoOne);
            // Taken before the brief effect is applied, so that effect's change to maximum health
            // must not reach the next stage.
            var left = Creature();
            State.Player!.ApplyEffect(
                new FEffect { UID = "Brief", ImplUID = "MAXHP_MF", Duration = 60f, FVals = [1f, 2f] });
            Game.WalkTo(EPointType.EXIT);

            // Before the loader lifts: by then the creature may have taken an orb beside its spawn point.
            Game.Until(() => CombatGameMode.Instance is { CState.bRunning: true });
            Scenes.FindAll<XPPickup>().ForEach(orb => orb.SceneObject.SetActive(false));
            Game.UntilBattle();
            Assert.Equal("BEETLE_4", Hero.FCPlayer.CurrentEvoForm.UID);
            Assert.Equal(left, Creature());
        }
    }

    [Fact]
    public void WinsAdvanceTheChapterAndLeavingTheSupplyPointIsNoLoss()
    {
        Game.StartBattle(ECombatMode.ARCADE, Beetle);
        var result = Win();
        Assert.Equal(ECombatMode.ONE_VS_ALL, result.Mode);
        Assert.Null(result.PlayerStats.Achievements);
        Assert.Equal(1, Player.ArcadeProgress.CombatIndex);
        Assert.Equal(1, Preferences.Store.GetInt(ArcadeCombatHelper.BestStageKey));

        Game.LeaveEndScreen();
        Game.Until(() => State.Player!.bActive);
        Battle.Settings_Exit();
        Game.UntilScene(Constants.Scenes.Lobby);
        // The win counted one battle; walking out of the supply point must not count another.
        Assert.Equal(1, Player.GetStat(StatKeys.ArcadeTotalBattles));
    }

    [Fact]
    public void AWinnerFelledByALastShotStillReachesTheSupplyPoint()
    {
        Game.StartBattle(ECombatMode.ARCADE, Beetle);
        // With the limits set to the pawns present, killing these rivals is enough to end the
        // battle.
        State.ActiveMaxPlayers = new Int2(State.Pawns.Count, State.Pawns.Count);
        State.AIControllers.ForEach(rival => Kill(rival.Pawn!.FCPlayer.UID, by: 0));
        Game.Until(() => !State.bRunning);
        // This shot lands only after the win has stopped the battle, so it must not undo the win.
        Kill(0, by: 1);
        Game.LeaveEndScreen();
        Game.WalkTo(EPointType.EXIT);
        Assert.True(Game.UntilBattle().CState.IsPlayerAlive);
    }

    /// <summary>
    /// Skills are sorted by key so that the order in which the table lists them cannot make equal
    /// creatures differ.
    /// </summary>
    private string Creature() => string.Join(
        ' ',
        Hero.FCPlayer.CurrentEvoForm.UID,
        $"level {Hero.Levels.CurrentLevel} xp {Hero.Levels.CurrentAmount} cards {State.Player!.UnselectedSkills}",
        $"hp {Hero.Health.HP}/{Hero.Health.MaxHP}",
        $"damage {Hero.FirePower.DamageCoef:0.000} armour {Hero.Health.ArmorMF:0.000}",
        string.Join(',', State.Player.SkillsTable.OrderBy(skill => skill.Key)));
}
