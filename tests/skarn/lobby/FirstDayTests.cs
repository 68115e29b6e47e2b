/*
 * Plays a new player's first day through the real controls, from the terms to an upgrade, then
 * restarts and compares gold, creature and box with what was there before.
 */
namespace Skarn.Tests;

public class FirstDayTests : LobbyTest
{
    [Fact]
    public void ANewPlayerWinsABoxOpensItUpgradesAndFindsItAllAfterARestart()
    {
        Game.Tap("SID_ACCEPT");
        Game.Tap("BEETLE");
        Game.Tap("Play");
        Game.UntilScene(BattleScenes.Default);
        Game.Fight();
        Game.Tap("Decline/Later");
        Game.Tap("NextButton");
        // An ad may or may not come before the lobby, so either ends the wait and an open ad is
        // closed.
        Game.Until(() => LobbyGameMode.Exist || Game.Host.IsHeld);
        if (Game.Host.IsHeld)
        {
            Game.CloseAd();
        }

        Game.Tap("Slot1");
        Game.Tap("Unlock");
        // A day is enough to finish the box's timer without waiting.
        Game.MoveClock(TimeSpan.FromDays(1));
        Game.Tap("OpenBox");
        Game.Tap("CollectLoot");
        Game.Wait(3f);
        Game.Tap("Evolution");
        Game.Tap("Upgrade");
        Game.Wait(3f);
        var gold = Player.Inv.AmountOf(Constants.Inv.Soft);
        Assert.Equal(gold, Lobby.UILobby.UILobbyRess.Soft);

        Game.Restart();
        Game.Until(() => Game.CanTap("Evolution"));

        Assert.Equal(gold, Lobby.UILobby.UILobbyRess.Soft);
        Assert.Equal("BEETLE_1", Player.GetCurrentActiveUnit());
        // Level 2 proves that the upgrade was saved, not just its cost.
        Assert.Equal(2, Evolution.GetUserFormItem("BEETLE_1")!.MaxAmount);
        Assert.True(SkarnGameInstance.I.LBController.GetMyBox(1)?.IsEmpty() ?? true);
    }
}
