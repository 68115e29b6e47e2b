/*
 * Drives the first run through its on-screen controls, from accepting the terms to the first
 * battle scene.
 */
namespace Skarn.Tests;

public class FirstRunTests : DriverTest
{
    [Fact]
    public void PlayWaitsForAChoiceAndGrantsTheCreatureOnShowHoweverFastTheTaps()
    {
        Game.Tap("SID_ACCEPT");
        Game.Wait(1.5f);
        Assert.False(Game.CanTap("Play"));
        var chooser = LoadingGameMode.I.CharSelection;

        Game.Tap("BEETLE");
        Assert.True(chooser.Visuals!.IsRefreshing);
        // This tap arrives while the first creature is still being refreshed; the later choice
        // must win in text, model and saved branch.
        Game.Tap("RAPTOR");
        Game.Wait(0.5f);

        Assert.True(Game.Sees("SID_RAPTOR_DESC"));
        Assert.Equal("RAPTOR_1", chooser.Visuals.Forms[0].CurrentForm!.UID);
        Game.Tap("Play");
        Game.UntilScene(BattleScenes.Default);
        Assert.Equal(2, SkarnGameInstance.I.Usr.Data.CurrentActiveEvoBranch);
    }
}
