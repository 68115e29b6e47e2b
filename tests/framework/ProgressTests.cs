/*
 * Tests AProgress, which turns an amount into a level, tracks claimed rewards and saves itself
 * under its config key. NewProgress sets thresholds of 0, 100, 250 and 400 and names each reward
 * after its threshold, so a UID tells which level it belongs to. Standing reads back the level and
 * the interval around it.
 */
namespace Skarn.Tests;

public class ProgressTests : WorldTest
{
    /// <summary>
    /// Below the first threshold the level is -1, an exact hit counts as reached, and the last
    /// level has 999999999 as its open end.
    /// </summary>
    [Theory]
    [InlineData(-5, -1, 0, 0)]
    [InlineData(99, 0, 0, 100)]
    [InlineData(100, 1, 100, 250)]
    [InlineData(10000, 3, 400, 999999999)]
    public void TheLevelIsTheLastThresholdReached(int amount, int level, int from, int to) =>
        Assert.Equal((level, from, to), Standing(NewProgress(amount)));

    [Fact]
    public void AJumpListsTheSkippedRewardsAndADropKeepsTheLevel()
    {
        var progress = NewProgress(0);
        List<Item>? listed = null;
        progress.EventOnProgressChange += (_, _, _, _, rewards) => listed = rewards;

        Assert.Equal(2, progress.ReportProgress(300));
        // Going from 0 to 300 passes 100 and lands on level 2, so only the reward of the level in
        // between is listed.
        Assert.Equal("100", Assert.Single(listed!).UID);
        // The amount falls to 100, but level 2 stays. No level is gained, so the result is -1 and
        // no rewards are listed.
        Assert.Equal(-1, progress.ReportProgress(-200));
        Assert.Null(listed);
        Assert.Equal((2, 250, 400), Standing(progress));
    }

    [Fact]
    public void TheLastLevelLoadsLikeAnyOtherAndOwesTheRewardsAfterTheClaimedOne()
    {
        var progress = NewProgress(500);
        progress.ClaimReward(1);
        // Claiming an earlier level afterwards must not move the claimed index back from 1, so
        // levels 2 and 3 remain owed.
        progress.ClaimReward(0);
        progress.Save();
        Restart();
        progress = NewProgress(0);
        progress.Load();

        Assert.Equal(["Road_Level_cr", "Road_Progress_cr", "Road_RwdIndex_cr"], Prefs.Keys.Order().Skip(1));
        Assert.Equal((3, 400, 999999999), Standing(progress));
        Assert.Equal(["250", "400"], progress.GetUnclaimedRewards()!.Select(item => item.UID));

        progress.SetLevel(4);
        Assert.Equal(["Something went wrong here!"], TakeErrors());
    }

    private static (int, int, int) Standing(AProgress progress) =>
        (progress.CurrentLevel, progress.CurrentInterval.Amount, progress.CurrentInterval.MaxAmount);

    private static AProgress NewProgress(int amount)
    {
        int[] thresholds = [0, 100, 250, 400];
        var levels = thresholds.Select(at => new AProgress.Level { Required = at, Reward = new Item("", $"{at}", 1) });
        var progress = new AProgress { Config = new ProgressConfigSO { Key = "Road", Levels = [.. levels] } };
        progress.Init(amount);
        return progress;
    }
}
