/*
 * Plays runs of wins and losses through a player's arcade progress, lets the lobby settle them,
 * and checks both the answer and what a restart loads. Two chapters of three stages replace the
 * configured ones, so three wins finish a chapter.
 */
namespace Skarn.Tests;

public class ArcadeProgressTests : PlayerTest
{
    [Theory]
    [InlineData(0, "WW", ArcadeProgress.SameChapter, 0, 0)]
    [InlineData(0, "WWLW", ArcadeProgress.SameChapter, 0, 0)]
    [InlineData(0, "WWW", ArcadeProgress.NewChapter, 0, 1)]
    [InlineData(1, "WWW", ArcadeProgress.NewDifficulty, 1, 0)]
    public void TheLobbySettlesARun(int chapter, string stages, int answer, int difficulty, int nextChapter)
    {
        StartGame();
        var threeStages = new ArcadeChapter { Combats = [new(), new(), new()] };
        Configs.GetArcadeConfig()!.DefaultArcade.Chapters = [threeStages, threeStages];
        Player.ArcadeProgress.ChapterIndex = chapter;
        foreach (var outcome in stages)
        {
            Player.ArcadeProgress.OnCombatResult(outcome == 'W');
        }

        Assert.Equal(answer, Player.ArcadeProgress.OnLobbyLoad());

        Player.Save();
        RestartGame();
        // All but the two indexes must equal a new object's values, so an unfinished run such as
        // "WW" leaves nothing behind.
        Assert.Equivalent(
            new ArcadeProgress { DifficultyIndex = difficulty, ChapterIndex = nextChapter }, Player.ArcadeProgress);
    }
}
