/*
 * Covers choosing a combat mode, keeping the choice over a restart, and starting it. The second
 * test begins with unseen modes and an empty purse, so the gems at the end can come from the gift
 * alone.
 */
namespace Skarn.Tests;

public sealed class GameModePanelTests : RoadTest
{
    private static ECombatMode Selected => SkarnGameInstance.GetSelectedGameMode();

    [Theory]
    [InlineData(ECombatMode.QUICK_MATCH)]
    [InlineData(ECombatMode.ARCADE)]
    [InlineData(ECombatMode.ONE_VS_ALL)]
    [InlineData(ECombatMode.BOSS_DUEL)]
    [InlineData(ECombatMode.RND)]
    public void EveryModeCanBeChosenKeptAndStarted(ECombatMode mode)
    {
        // The save starts in a different mode, so the tap has to change something.
        Enter(Veteran with { Mode = mode == ECombatMode.RND ? ECombatMode.QUICK_MATCH : ECombatMode.RND });
        Game.Tap("Mode");
        Game.Tap($"{mode}");
        Assert.Equal(Locale.GetText($"SID_{mode}"), Lobby.UILobby.UIChooseModeButton.Text.Text);

        Reenter();
        Game.Tap("Play");
        // Arcade opens a panel of chapters first, while the other modes go straight on from Play.
        if (mode == ECombatMode.ARCADE)
        {
            Game.Tap("ChapterCard");
        }

        Game.UntilBattle();
        Assert.Equal(mode, Selected);
    }

    [Fact]
    public void ANewModePaysItsGiftOnceAndALockedOneCannotBeChosen()
    {
        Enter(Veteran with { Battles = 7, Gold = 0, Gems = 0, ModesSeen = false });
        Assert.Equal(ECombatMode.ARCADE, Selected);
        Open("Mode");
        Assert.True(Game.Sees("7/9 battles"));

        Game.Tap("ARCADE");
        Assert.Equal(ECombatMode.ONE_VS_ALL, Selected);
        Game.Tap("ONE_VS_ALL");
        Game.Tap("BOSS_DUEL");
        // Seven of the nine battles needed are played, so the mode is refused and the selection
        // stays.
        Game.Until("SID_PLAY_MORE");
        AssertPurseAfterFlights(0, 10);
        Assert.Equal(ECombatMode.ONE_VS_ALL, Selected);
        Assert.False(Lobby.UILobby.UIChooseModeButton.NewGMOpened.IsActiveSelf);
        Leave();

        Reenter();
        Assert.Equal(ECombatMode.QUICK_MATCH, Selected);
        Game.Tap("Mode");
        Game.Tap("ARCADE");
        // Choosing the mode again after the restart must leave the ten gems as they are.
        AssertPurseAfterFlights(0, 10);
        Assert.Equal(ECombatMode.ARCADE, Selected);
    }
}
