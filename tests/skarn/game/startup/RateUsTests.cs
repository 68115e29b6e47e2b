/*
 * Checks when the rating prompt may appear and how a version string turns into a number.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

public class RateUsTests : PlayerTest
{
    /// <summary>
    /// Four battles and more than a day are needed: 25 hours pass, 23 do not. DISLIKE settles the
    /// matter, as does LIKE with rated version 0, but LIKE with 9999 lets the prompt return.
    /// </summary>
    [Theory]
    [InlineData(3, "UNSURE", 99, false, false)]
    [InlineData(4, "UNSURE", 25, true, false)]
    [InlineData(4, "UNSURE", 23, false, false)]
    [InlineData(4, "DISLIKE", 1, false, true)]
    [InlineData(4, "LIKE", 25, false, true)]
    [InlineData(4, "LIKE", 25, true, false, 9999)]
    public void ThePromptWaitsForBattlesAndADayAndRespectsAnAnswer(
        int battles, string answer, int hoursSinceShown, bool shows, bool settledForTheRun, int ratedVersion = 0)
    {
        StartGame(new PreparedSave { Battles = battles });
        Configs.I.RateUsCanBeShownBattles = 4;
        Prefs.SetString("RateType", answer);
        Prefs.SetInt("LastRatedVersion", ratedVersion);
        Persistence.SaveTimeToPersist("LastRateUsShown", WallClock.LocalNow.AddHours(-hoursSinceShown));

        Assert.Equal(shows, Game.SkarnUtils.RateUsCanBeShownForThisVersion());
        // Read after the query above, which is what settles the flag.
        Assert.Equal(settledForTheRun, Game.SkarnUtils.bRateUsShownThisSession);
    }

    /// <summary>
    /// Without a dot, or with a letter, the result is 0 rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("1.25", 125)]
    [InlineData("125", 0)]
    [InlineData("1.2b", 0)]
    public void AVersionBecomesANumber(string version, int number) =>
        Assert.Equal(number, SkarnUtils.VersionNumber(version));
}
