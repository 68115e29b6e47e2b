/*
 * Checks that a daily task counts the events of its own kind and that the count survives a
 * restart. StartWithTask saves a single task and then starts the game, which loads it. The tests
 * play out events, restart, and read the progress back, so the number comes from the save and not
 * from memory.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

public class EvoTaskTests : PlayerTest
{
    /// <summary>
    /// All cases live through the same day. Its quick matches give 2 plays, 1 win and 3 + 1 = 4
    /// kills; ONE_VS_ALL counts as ARCADE with 7 kills, and the kill in the boss duel goes to
    /// neither.
    /// </summary>
    [Theory]
    [InlineData("ResReceive", "Resource", "RATING", 50)]
    [InlineData("ResReceive", "Resource", "TASK_POINTS", 0)]
    [InlineData("ResSpend", "Resource", "HARD", 30)]
    [InlineData("ResSpend", "Resource", "RATING", 0)]
    [InlineData("CombatResult", "QM", "Play", 2)]
    [InlineData("CombatResult", "QM", "Win", 1)]
    [InlineData("CombatResult", "QM", "Kill", 4)]
    [InlineData("CombatResult", "ARCADE", "Kill", 7)]
    [InlineData("UpgradePart", "", "", 1)]
    [InlineData("OpenBox", "", "", 2)]
    [InlineData("Upgrade", "", "", 0)]
    public void EachTaskCountsItsOwnPartOfADay(string kind, string type, string uid, int counted)
    {
        StartWithTask(kind, type, uid);

        Inv.Add(Resource("RATING", 50), true);
        Inv.PayItem(Resource("HARD", 30), out _);
        EndBattle(ECombatMode.QUICK_MATCH, CombatResult.EResult.WIN, kills: 3);
        EndBattle(ECombatMode.QUICK_MATCH, CombatResult.EResult.LOSE, kills: 1);
        EndBattle(ECombatMode.ONE_VS_ALL, CombatResult.EResult.WIN, kills: 7);
        EndBattle(ECombatMode.BOSS_DUEL, CombatResult.EResult.WIN, kills: 1);
        Evolution.UpgradeEvoForm(Evolution.GetUserForm("WOLF_1"), bAdsWatched: true, default);
        Game.LBController.OpenBox(Configs.GetBoxToOpen("CommonBox"), 2);
        RestartGame();

        Assert.Equal(counted, Game.TMaster.SaveData!.Data.Single().Progress.Amount);
    }

    [Fact]
    public void QuittingRightAfterABattleKeepsWhatItCounted()
    {
        StartWithTask("CombatResult", "QM", "Kill");

        EndBattle(ECombatMode.QUICK_MATCH, CombatResult.EResult.WIN, kills: 3);
        // Follows the battle directly, so the battle's result must have saved the count itself.
        RestartGame();

        Assert.Equal(3, Game.TMaster.SaveData!.Data.Single().Progress.Amount);
    }

    private static void EndBattle(ECombatMode mode, CombatResult.EResult outcome, int kills) =>
        SkarnGameInstance.OnCombatEndResult(
            new CombatResult { Mode = mode, Result = outcome, PlayerStats = { Kills = kills } });

    private void StartWithTask(string kind, string type, string uid)
    {
        // Starts at 0 of 999, a goal that no case reaches, so progress is not cut short by
        // completion.
        var goal = new Item(type, uid, 0, 999);
        var task = new FTask { UID = "TASK", ImplUID = kind, State = FTask.EState.IDLE, Progress = goal };
        Persistence.SaveEncrypted("EvoTasks", new FUserTasks { Data = [task], Created = WallClock.UtcNow });
        // The gems cover the payment of 30 HARD, and the 99 cards cover the upgrade of WOLF_1.
        StartGame(new PreparedSave { Gems = 30, Forms = [("WOLF_1", 1, 99)] });
    }
}
