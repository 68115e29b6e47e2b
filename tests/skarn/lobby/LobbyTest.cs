/*
 * Brings a test into the real lobby and gives it the money to check. Enter starts from a save and
 * Reenter restarts the running game; both go through Arrive, which waits for Play and starts the
 * ad record afresh. Purse reads the inventory and Bar the display, so comparing them shows whether
 * the lobby has caught up.
 */
using BrisvaneAds;
using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>A test that plays in the real lobby.</summary>
public abstract class LobbyTest : DriverTest
{
    protected static PreparedSave Veteran => PreparedSave.Veteran with { AdsFree = true };

    protected static LobbyGameMode Lobby => LobbyGameMode.I;

    protected static User Player => SkarnGameInstance.I.Usr;

    protected static (int Gold, int Gems) Purse =>
        (Player.Inv.AmountOf(Constants.Inv.Soft), Player.Inv.AmountOf(Constants.Inv.Hard));

    /// <summary>What the resource bar shows.</summary>
    protected static (int Gold, int Gems) Bar => (Lobby.UILobby.UILobbyRess.Soft, Lobby.UILobby.UILobbyRess.Hard);

    /// <summary>Of the ads shown since the last <see cref="Enter"/> or <see cref="Reenter"/>.</summary>
    protected List<string> Placements { get; } = [];

    protected static Item Resource(string uid, int amount) => new(Constants.ItemTypes.Resource, uid, amount);

    protected void Enter(PreparedSave? save = null)
    {
        Game.StartFrom(save ?? Veteran);
        Arrive();
    }

    protected void Reenter()
    {
        Game.Restart();
        Arrive();
    }

    protected void AssertPurseAfterFlights(int gold, int gems)
    {
        // Flights get three seconds to land. The inventory is checked first, so a failure tells a
        // wrong payment from a wrong display.
        Game.Wait(3f);
        Assert.Equal((gold, gems), Purse);
        Assert.Equal(Purse, Bar);
    }

    private void Arrive()
    {
        Game.Until(() => Game.CanTap("Play"));
        Placements.Clear();
        AdsManager.Instance.OnAdStarted += ad => Placements.Add(ad.Placement);
    }
}
