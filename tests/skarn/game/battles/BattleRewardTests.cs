/*
 * Checks the battle settings without playing a battle: the rewards they work out from a player's
 * statistics, the order in which they draw battlefields, and the copying of a whole settings
 * object. The reward tests fill in just the part under test, so at most one item comes back and
 * SingleOrDefault would throw on a second.
 */
namespace Skarn.Tests;

public class BattleRewardTests : WorldTest
{
    /// <summary>
    /// The amount runs from least to most with performance: 10 + 0.25 × 40 = 20. SOFT pays nothing
    /// below 0.5. Halves round to the even number, 2.5 to 2 and 7.5 to 8. A performance of 1.4
    /// counts as 1, giving 25, and the bonus of 6 is both added to Amount and kept in MaxAmount.
    /// </summary>
    [Theory]
    [InlineData("SOFT", 10, 50, 0.499f, 0, null, null)]
    [InlineData("SOFT", 10, 50, 0.5f, 0, 30, 0)]
    [InlineData("RATING", 10, 50, 0.25f, 0, 20, 0)]
    [InlineData("HARD", 0, 4, 0.625f, 0, 2, 0)]
    [InlineData("HARD", 0, 12, 0.625f, 0, 8, 0)]
    [InlineData("SOFT", 0, 25, 1.4f, 2, 31, 6)]
    [InlineData("SOFT", 0, 5, 1f, 2, 7, 2)]
    public void AmountsFollowPerformanceAndAchievements(
        string uid, int least, int most, float performance, int achievements, int? amount, int? bonus)
    {
        var settings = new CombatSettingsSO
        {
            Reward = { CombatReward = [new Item("Resource", uid, least, most)], BonusItemRewardPercent = 0.1f },
        };

        var paid = settings.GetReward(new CombatPlayerStatistics
        {
            Perfomance = performance,
            Achievements = [.. Enumerable.Repeat("Doublekill", achievements)],
        }).SingleOrDefault();

        Assert.Equal((amount, bonus), (paid?.Amount, paid?.MaxAmount));
    }

    /// <summary>
    /// 12.5 % rounds to 12 and misses the tier at 13, while 87.5 % rounds to 88 and reaches the
    /// upper one. That tier's prize then comes alone, without the lower one.
    /// </summary>
    [Theory]
    [InlineData(0.125f, null)]
    [InlineData(0.13f, "CommonBox")]
    [InlineData(0.875f, "RareBox")]
    public void ThePrizeIsACopyFromTheTierThatTheRoundedPercentageReaches(float performance, string? box)
    {
        var tiers = new ProgressConfigSO
        {
            Levels =
            [
                new() { Required = 13, Reward = new Item("LootBox", "CommonBox", 1) },
                new() { Required = 88, Reward = new Item("LootBox", "RareBox", 1) },
            ],
        };
        var settings = new CombatSettingsSO { Reward = { PerfomanceReward = tiers } };

        var prize = settings.GetReward(new CombatPlayerStatistics { Perfomance = performance }).SingleOrDefault();

        Assert.Equal(box, prize?.UID);
        Assert.DoesNotContain(tiers.Levels, tier => tier.Reward == prize);
    }

    [Fact]
    public void EveryBattlefieldComesUpBeforeAnyRepeats()
    {
        var settings = new CombatSettingsSO { Match = { SceneNames = ["A", "B", "C"] } };

        var draws = Enumerable.Range(0, 12).Select(_ => settings.GetSceneName()).ToList();

        // Twelve draws make four rounds of three. The order within a round is free, hence the
        // sorting.
        Assert.All(draws.Chunk(3), round => Assert.Equal(["A", "B", "C"], round.Order()));
    }

    [Fact]
    public void ACopyHasEveryValueAndSharesNothingThatABattleChanges()
    {
        var source = ConfigAssets.Current.Battles.DefaultBossDuelSettings;

        var copy = new CombatSettingsSO(source);

        Assert.Equivalent(source, copy, strict: true);
        // Equal values alone would also pass if the copy shared its lists and items with the
        // source, and a change in one battle would then reach the configuration.
        Assert.NotSame(source.Match.ReviveCost, copy.Match.ReviveCost);
        Assert.NotSame(source.Match.SceneNames, copy.Match.SceneNames);
        Assert.NotSame(source.AI.AIEffects[0].FVals, copy.AI.AIEffects[0].FVals);
        Assert.NotSame(source.Reward.CombatReward[0], copy.Reward.CombatReward[0]);
    }
}
