/*
 * Checks the edges of a battle: how rivals and the game mode are set up, what is logged at the
 * start, and the order of work at the end, where reward and statistics are settled before the
 * events go out.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

public sealed class BattleLifecycleTests : BattleTest
{
    [Theory]
    [InlineData(ECombatMode.QUICK_MATCH, new[] { 0, 1, 2, 3, 4 }, 5)]
    [InlineData(ECombatMode.ONE_VS_ALL, new[] { 0, 1, 1, 1 }, 2)]
    public void RivalsGetTheirTeamsAndAnUpgradeLevelThatFollowsThePlayers(ECombatMode mode, int[] teams, int unitLevel)
    {
        Game.StartBattle(mode, new PreparedSave { Forms = [("WOLF_1", 5, 0)] }, prepare: () =>
            ConfigAssets.Current.Battles.DefaultOneVsAllSettings.AI.AIUnitLevelCoef = new Vector2(0.5f));

        Assert.Equal(teams, State.Pawns.Select(pawn => pawn.FCPlayer.TeamID));
        // The player's WOLF_1 is level 5. One against all runs with a coefficient of 0.5, so 2.5
        // becomes 2, while a quick match keeps the full 5.
        Assert.All(State.Pawns[1..], rival => Assert.Equal(unitLevel, rival.FCPlayer.CurrentEvoForm.Unit.Lvl));
        // Levels given to rivals must not leak into the base forms.
        Assert.All(Evolution.GetAllBaseForms()!, form => Assert.Equal(1, form.Unit.Lvl));
        Assert.All(State.AIControllers, rival =>
            Assert.Equal(Battle.CSettings.AI.ForbiddenSkillsForAI, rival.ForbiddenSkills));
    }

    [Fact]
    public void AModeWithNoTemplateOfItsOwnIsAQuickMatch()
    {
        Assert.IsType<QuickMatchGameMode>(Game.StartBattle(ECombatMode.TEAM));
        Assert.Equal(["Something is totally wrong here! Please fix!"], Game.Errors.Take());
    }

    [Fact]
    public void AnArcadeStageIsReportedWithItsPlaceInTheCampaign()
    {
        Game.StartBattle(ECombatMode.ARCADE);
        // The event is read back from the log on disk. Its combat value is the stage index, which
        // is 0 for the first stage.
        var start = Directory.GetFiles(Game.DataFolder, "*.jsonl").SelectMany(File.ReadLines)
            .First(line => line.Contains("combat_start"));
        Assert.Contains(
            """{"mode":"ARCADE","difficulty":0,"chapter":1,"combat":0,"total_mode_battles":0,"total_battles":31}""",
            start);
    }

    [Fact]
    public void TheResultIsPaidAndCountedBeforeAnyoneHearsOfIt()
    {
        StartQuickMatch(atOnce: 2, inAll: 2);
        var (gold, battles) = (Player.Inv.AmountOf(Constants.Inv.Soft), Player.GetStat(StatKeys.TotalBattles));
        List<string> heard = [];
        SkarnGameInstance.I.EventOnCombatResult += _ => Hear("game");
        Battle.EventOnEndPlay += _ => Hear("mode");

        var reward = Win().Reward;
        var pay = reward.Single(item => item.IsResource(Constants.Inv.Soft)).Amount;
        // Each listener notes the balance and count at the moment it is called, so new values in
        // both prove that payment came first. The list order also fixes game before mode.
        Assert.Equal([$"game {gold + pay} {battles + 1}", $"mode {gold + pay} {battles + 1}"], heard);
        Assert.Same(reward, SkarnGameInstance.I.LastReward);

        var place = Hero.Transform.Position;
        // The movement key is held after the end, when input must no longer move the hero.
        Game.Press(Key.W, 0.5f);
        Assert.Equal(place, Hero.Transform.Position);

        void Hear(string who) =>
            heard.Add($"{who} {Player.Inv.AmountOf(Constants.Inv.Soft)} {Player.GetStat(StatKeys.TotalBattles)}");
    }
}
