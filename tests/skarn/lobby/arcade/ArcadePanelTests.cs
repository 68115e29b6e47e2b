/*
 * Plays the arcade panel from the lobby: which chapter cards react, how a finished chapter is
 * announced, and how the next one starts. Progress comes from the save as difficulty, chapter and
 * combat indices, all counted from zero. Two tests place the player at the wanted point directly,
 * while the last wins a whole chapter through WinChapter and returns by the end screen.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

public sealed class ArcadePanelTests : RoadTest
{
    private static UIArcadePanel Page => Lobby.UILobby.ArcadePanel;

    private static List<UIChapterView> Cards => [.. Page.SceneObject.GetAllInChildren<UIChapterView>()];

    [Fact]
    public void OnlyTheCurrentChapterCanBePlayedAndCardsAreBuiltOnce()
    {
        var progress = new ArcadeProgress { DifficultyIndex = 2, ChapterIndex = 1 };
        Enter(Veteran with { Mode = ECombatMode.ARCADE, Arcade = progress });
        // Stored before the panel opens, because the label on the current card is read from the
        // panel as it then stands.
        Preferences.Store.SetInt(ArcadeCombatHelper.BestStageKey, 2);
        Open("Play");
        var cards = Cards;
        Leave();
        Open("Play");

        // The list is read again and compared card by card with the one from the first visit.
        Assert.Equal(cards, Cards);
        Assert.Equal("Best stage: 2/4", cards[1].BestLabel!.Text);
        Assert.Contains(cards[2].ChapterNameLabel.Text, cards[3].LockedText!.Text);
        var emblems = Page.SceneObject.GetAllInChildren<Image>().Where(it => it.SceneObject.Name == "Difficulty");
        // Each pair is the emblem's child and its greyscale. With DifficultyIndex 2, indices 0 and
        // 1 show the child, index 2 shows neither, and 3 and 4 are grey.
        Assert.Equal(
            [(true, false), (true, false), (false, false), (false, true), (false, true)],
            emblems.Select(icon => (icon.Transform.GetChild(0).SceneObject.IsActiveSelf, icon.Greyscale)));

        // Cards 0 and 2 lie on either side of the current chapter 1. Neither tap may start a
        // battle, so the lobby must still be the active scene.
        Game.TapAt(cards[0].MainImage.Rect.ScreenCenter());
        Game.TapAt(cards[2].MainImage.Rect.ScreenCenter());
        Game.Wait(2f);
        Assert.Equal(Constants.Scenes.Lobby, Scenes.ActiveName);
    }

    [Theory]
    [InlineData(0, 0, "SID_NEW_CHAPTER", "SID_CH_DESERT")]
    [InlineData(0, 4, "SID_NEW_DIFF", "SID_T_Diff_1")]
    [InlineData(4, 4, "SID_NEW_DIFF", "SID_T_Diff_4")]
    public void AFinishedChapterIsAnnouncedAndLeadsBackToTheArcade(
        int difficulty, int chapter, string title, string opened)
    {
        var finished = new ArcadeProgress { DifficultyIndex = difficulty, ChapterIndex = chapter, CombatIndex = 99 };
        // StartFrom is called without Enter, because the wait here is for the announcement and not
        // for a tappable Play button.
        Game.StartFrom(Veteran with { Mode = ECombatMode.ARCADE, Arcade = finished });
        Game.Until(title);
        Assert.True(Game.Sees(opened));

        Open("Onward");

        Assert.Null(Scenes.Find<NewChapterPanel>());
        Assert.True(Game.CanTap("ChapterCard"));
        Leave();
    }

    [Fact]
    public void APlayedChapterIsAnnouncedBeforeTheSaleThatIsDueAndTheNextOneStarts()
    {
        Enter(Veteran with { Mode = ECombatMode.ARCADE, Arcade = new ArcadeProgress() });
        SkarnGameInstance.I.SkarnUtils.bRateUsShownThisSession = true;
        Game.Tap("Play");
        Game.Tap("ChapterCard");
        WinChapter();
        // A last pop-up one day back and 36 battles make a sale due, so the test can see that the
        // chapter comes first.
        Persistence.SaveTimeToPersist(UISalesButton.LastSalePopupShown, WallClock.LocalNow.AddDays(-1));
        Player.Data.UpdateStat(StatKeys.TotalBattles, 36, bSet: true);
        Game.LeaveEndScreen();

        Game.Until("SID_NEW_CHAPTER");
        Game.Wait(3f);
        Assert.True(Game.Sees("SID_CH_DESERT"));
        Game.Tap("Onward");
        Game.Tap("SalesPanel/Frame/Close");
        Game.Wait(1f);
        Assert.Empty(ScreenChecks.Faults());
        Assert.Same(Cards[1], Page.CurrentView);

        Game.Tap("ChapterCard");
        Game.UntilBattle();
        Assert.Equal((1, 0), (Player.ArcadeProgress.ChapterIndex, Player.ArcadeProgress.CombatIndex));
    }

    private void WinChapter()
    {
        Game.UntilBattle();
        Game.WinBattle();
        // The loop ends on the end screen of the last combat, which the caller still has to leave.
        while (Player.ArcadeProgress.HasCombats())
        {
            Game.LeaveEndScreen();
            Game.WalkTo(SupplyPointTriggerEnter.EPointType.EXIT);
            Game.UntilBattle();
            Game.WinBattle();
        }
    }
}
