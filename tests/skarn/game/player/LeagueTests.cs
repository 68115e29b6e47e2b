/*
 * Checks how the rating moves a player between leagues and what becomes of claimed rewards. Each
 * test starts near or on a threshold, adds rating through the inventory and reads the result from
 * the player's rating progress.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

public class LeagueTests : PlayerTest
{
    private static List<ProgressConfigSO> Leagues => ConfigAssets.Current.Leagues.Leagues!;

    private static AProgress Road => Player.RatingProgress!;

    [Fact]
    public void TheLeagueChangesAboveItsLastThresholdAndStartsWithNothingClaimed()
    {
        var bound = Leagues[0].Levels[^1].Required;
        StartGame(new PreparedSave { Rating = bound - 10 });
        Road.ClaimReward(3);
        var changes = 0;
        Player.EventOnLeagueChange += () => changes++;

        Inv.Add(Resource("RATING", 10), true);
        // Landing exactly on the last threshold changes nothing during play; one point more moves
        // the player up, raises the event once and resets the claims to -1, meaning none.
        Assert.Equal(("League_1", 3, 0), (Road.Config.Key, Road.ClaimedReward, changes));

        Inv.Add(Resource("RATING", 1), true);
        Assert.Equal(("League_2", -1, 1), (Road.Config.Key, Road.ClaimedReward, changes));
        Assert.Equal(bound + 1, Road.CurrentAmount);
    }

    /// <summary>
    /// Loading treats the bound differently from play: a rating equal to it starts in the upper
    /// league at level 0, keeping the whole amount.
    /// </summary>
    [Fact]
    public void ARatingExactlyOnABoundIsLoadedIntoTheUpperLeagueInFull()
    {
        var bound = Leagues[0].Levels[^1].Required;
        StartGame(new PreparedSave());
        Inv.Add(Resource("RATING", bound), true);

        RestartGame();

        Assert.Equal(("League_2", bound, 0), (Road.Config.Key, Road.CurrentAmount, Road.CurrentLevel));
        Assert.Equal(-1, Road.ClaimedReward);
    }

    [Fact]
    public void TheTopLeagueKeepsItsRoadAndItsClaimsPastTheEnd()
    {
        var last = Leagues[^1].Levels.Count - 1;
        StartGame(new PreparedSave { Rating = Leagues[^1].Levels[last].Required });
        Road.ClaimReward(last);

        // With no league above, going past the end must not reset the claims.
        Inv.Add(Resource("RATING", 25), true);
        Assert.Equal(last, Road.ClaimedReward);

        RestartGame();
        Assert.Same(Leagues[^1], Road.Config);
        Assert.Equal((last, last), (Road.CurrentLevel, Road.ClaimedReward));
        Assert.Equal(Inv.AmountOf("RATING"), Road.CurrentAmount);
    }
}
