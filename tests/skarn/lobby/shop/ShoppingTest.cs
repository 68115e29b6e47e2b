using BrisvaneAds;
using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>A visit to the lobby in which the player's purse and the ads shown are watched.</summary>
public abstract class ShoppingTest : LobbyTest
{
    protected List<string> Placements { get; } = [];

    protected static (int Gold, int Gems) Purse =>
        (Player.Inv.AmountOf(Constants.Inv.Soft), Player.Inv.AmountOf(Constants.Inv.Hard));

    protected static (int Gold, int Gems) Bar => (Lobby.UILobby.UILobbyRess.Soft, Lobby.UILobby.UILobbyRess.Hard);

    protected void EnterShop(PreparedSave save)
    {
        Enter(save);
        AdsManager.Instance.OnAdStarted += ad => Placements.Add(ad.Placement);
        Game.Tap("Shop");
    }

    protected void TapInShop(string name)
    {
        Game.ScrollShopTo(name);
        Game.Tap(name);
    }

    protected void AssertPurseAfterFlights(int gold, int gems)
    {
        Game.Wait(2.5f);
        Assert.Equal((gold, gems), Purse);
        Assert.Equal(Purse, Bar);
    }
}
