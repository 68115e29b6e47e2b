/*
 * Lets the bot play battles on the shipped settings and checks what only a whole game shows: wins
 * and losses, saved progress, repeatability and the rivals' behaviour. Fight plays to a result,
 * FightChapter to the end of a chapter, and FightUntil stops when its condition holds. Where
 * saving is tested, the game is restarted between play and check, so the values come from the save
 * and not from memory.
 */
using Skarn.Playtest;
using static Skarn.CombatGameMode.CombatResult;

namespace Skarn.Tests;

/// <summary>The shipped content, played by the bot through keys and pointer.</summary>
public sealed class PlayedBattleTests : BattleTest
{
    /// <summary>Upgraded as far as one who plays well expects to win.</summary>
    private static readonly PreparedSave Champion = new()
    {
        AdsFree = true, Forms = [("WOLF_2", 6, 0), ("WOLF_3", 8, 0), ("WOLF_4", 8, 0)],
    };

    [Theory]
    [InlineData(ECombatMode.QUICK_MATCH)]
    [InlineData(ECombatMode.ONE_VS_ALL)]
    [InlineData(ECombatMode.RND)]
    [InlineData(ECombatMode.BOSS_DUEL)]
    public void EachModeIsWonAndLostAndPaysAndSaves(ECombatMode mode)
    {
        foreach (var (skill, expected) in new[] { (BotSkill.Good, EResult.WIN), (BotSkill.Idle, EResult.LOSE) })
        {
            Game.StartBattle(mode, expected == EResult.WIN ? Champion : Champion with { Battles = 20, Wins = 15 });
            var before = Player.GetStat(StatKeys.TotalBattles);
            var result = Game.Fight(skill);
            Assert.Equal((mode, expected), (result.Mode, result.Result));
            Assert.Equal(expected == EResult.WIN, result.PlayerStats.Place == 1);
            var rating = result.Reward.Single(item => item.IsResource(Constants.Inv.Rating)).Amount;
            Assert.True(rating > 0 || expected == EResult.LOSE);

            Game.Restart();
            // The user's data is loaded again after the restart, so statistics cannot be read
            // before it is there.
            Game.Until(() => Player.Data is not null);
            Assert.Equal(before + 1, Player.GetStat(StatKeys.TotalBattles));
            // The balance equals this one reward because the prepared save starts without any
            // rating.
            Assert.Equal(rating, Player.Inv.AmountOf(Constants.Inv.Rating));
        }
    }

    [Fact]
    public void AChapterIsPlayedThroughItsSupplyPointsToTheNext()
    {
        Game.StartBattle(ECombatMode.ARCADE, Champion);
        var last = Game.FightChapter();
        Assert.Equal((ECombatMode.BOSS_DUEL, EResult.WIN), (last.Mode, last.Result));
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Preferences.Store.GetInt(ArcadeCombatHelper.BestStageKey, -1));

        // Closed on the end screen, and the chapter still counts.
        Game.Restart();
        Game.Until(() => Player.ArcadeProgress?.ChapterIndex == 1);
    }

    [Fact]
    public void TheSameSeedAndInputGiveTheSameBattle()
    {
        var (first, again, other) = (Play(7), Play(7), Play(8));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);

        string Play(int seed)
        {
            // The seed is taken up by the next battle started, so it has to be set first.
            Game.NextSeed = seed;
            Game.StartBattle(ECombatMode.QUICK_MATCH);
            var result = Game.Fight();
            var pawns = State.Pawns.Select(pawn => (pawn.FCPlayer.HeroName, pawn.Transform.Position, pawn.Health.HP));
            // Time, names, positions and health go into one string, so a battle that drifts apart
            // at some point is likely to differ here.
            return $"{result.Result} {State.CStatistics.ElapsedTime} {string.Join(',', pawns)}";
        }
    }

    [Fact]
    public void RivalsPlayAWholeGameOnEveryFieldAndKeepOutOfTheWalls()
    {
        // One watch serves all the fields: faults add up over them, while a deed needs to be seen
        // on only one.
        var watch = new RivalWatch();
        foreach (var field in FieldNames.Arenas)
        {
            watch.Follow(Game.StartBattle(ECombatMode.QUICK_MATCH, scene: field));
            Hero.Health.AddArmor(0.1f);
            Game.FightUntil(watch.Look, BotSkill.Novice);
        }

        Assert.Empty(watch.Faults);
        // Except leaves the deeds that were not seen, so a failure names them.
        Assert.Empty(Enum.GetValues<RivalWatch.Deed>().Except(watch.Seen));
    }
}
