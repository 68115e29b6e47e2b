namespace Skarn.Tests;

/// <summary>A lobby test that claims rewards.</summary>
public abstract class RoadTest : LobbyTest
{
    protected static (int Gold, int Gems) Purse =>
        (Player.Inv.AmountOf(Constants.Inv.Soft), Player.Inv.AmountOf(Constants.Inv.Hard));

    protected void Open(string button)
    {
        Game.Tap(button);
        Game.Wait(1.2f);
    }

    protected void DoubleTap(Button button)
    {
        var point = button.Rect.ScreenCenter();
        Game.TapAt(point);
        Game.TapAt(point);
    }

    protected void AssertBarSettlesAt((int Gold, int Gems) expected)
    {
        Game.Wait(3f);
        Assert.Equal(expected, Purse);
        Assert.Equal(expected, (Lobby.UILobby.UILobbyRess.Soft, Lobby.UILobby.UILobbyRess.Hard));
    }

    protected void Reenter()
    {
        Game.Restart();
        Game.Until(() => Game.CanTap("Play"), timeout: 30f);
    }

    protected void Leave()
    {
        Game.Tap("Back");
        Game.Until(() => Game.CanTap("Play"));
    }
}
