/*
 * Covers the sales button, the panel it opens and the sales in the shop. Offered joins two facts,
 * whether the panel is open and which sale it shows, so one comparison checks both. Tests change
 * the clock or the stored time of the last pop-up to make a sale run out or fall due. LeavePanel
 * closes the panel and makes sure the lobby is usable and fully visible again.
 */
namespace Skarn.Tests;

public sealed class SalesScreenTests : ShoppingTest
{
    private static SalesPanel Panel => Lobby.UILobby.SalesPanel;

    private static UISalesButton Button => Lobby.UILobby.UISalesButton;

    private static string? Offered => Panel.IsOpened ? Panel.SaleData!.UID : null;

    [Fact]
    public void TheButtonShowsTheSalesInTurnAndTheArrowsPageThroughThem()
    {
        Enter(Veteran with { AdsFree = false });
        Assert.True(Button.AdsGO.IsActiveSelf);
        Game.Wait(4.2f);
        // After about four seconds the button has moved on once, so the second of three dots is
        // lit.
        Assert.Equal([false, true, false], Button.Dots.Select(dot => dot.Color == Button.DotsColors[1]));

        // The steps run on from each other. Going right from HUNTER reaches ADS_FREE, and one step
        // left leads back.
        foreach (var (control, sale) in new[]
        {
            ("Sale", "GOLD_RUSH"), ("ArrowRight", "HUNTER"), ("ArrowRight", "ADS_FREE"), ("ArrowLeft", "HUNTER"),
        })
        {
            Game.Tap(control);
            Assert.Equal(sale, Offered);
        }

        Assert.True(Game.Sees("153") && Game.Sees("Value +70%"));
        LeavePanel();
    }

    [Fact]
    public void ASaleWithABoxIsPaidOnceOpensTheBoxAndThenShowsTheRest()
    {
        Enter(Veteran with { Gems = 200 });
        List<int> payments = [];
        // Subscribed after Enter, so the changes made while the save is loaded are not in the
        // list.
        Player.Inv.EventOnResChange += (_, delta, _) => payments.Add(delta);
        Game.Tap("Sale");
        Game.Tap("ArrowRight");
        Game.Tap("Prices/Buy");
        Game.Tap("CollectLoot", timeout: 30f);
        Game.Tap("Collect");
        Game.Wait(2.5f);

        // One negative change of 90 means that the gems were taken a single time.
        Assert.Equal([-90], payments.Where(delta => delta < 0));
        Assert.Contains(1000, payments);
        Assert.Equal(Purse, Bar);
        Assert.DoesNotContain(Button.Dots, dot => dot.IsActiveAndEnabled);
        Assert.True(Game.CanTap("Play"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaleThatIsTooDearSaysSoAndLeadsToTheGems(bool fromTheShop)
    {
        // One short of a round forty, the gems do not cover the sale, and the purse must stay
        // untouched.
        Enter(Veteran with { Gold = 0, Gems = 39 });
        Game.Tap(fromTheShop ? "Shop" : "Sale");
        if (fromTheShop)
        {
            TapInShop("GOLD_RUSH/Info");
        }

        Game.Tap("Prices/Buy");
        Game.Until("SID_NO_RES", 1f);
        AssertPurseAfterFlights(0, 39);
        Assert.True(Game.CanTap("HARD_2/Buy"));
    }

    [Fact]
    public void TheAdsFreeOfferIsTakenOnceAndForGood()
    {
        EnterShop(Veteran with { AdsFree = false, Gold = 0, Gems = 0 });
        TapInShop("Take");
        Game.Tap("Collect");
        Game.Tap("Close");
        AssertPurseAfterFlights(300, 25);
        Assert.True(Game.Sees("GOLD_RUSH") && !Game.Sees("ADS_FREE"));

        // The offer must stay gone when the game is loaded from its save.
        Game.Restart();
        Game.Tap("Shop", timeout: 30f);
        Assert.True(SkarnGameInstance.HasAdsfree());
        Assert.False(Lobby.UILobby.UIShop.UIAdsFreeShopView.SceneObject.IsActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASaleThatRunsOutGivesWayToTheNext(bool whileOnThePanel)
    {
        Enter();
        // Leaves three seconds on the sale, so it ends during the five-second wait below.
        Game.MoveClock(TimeSpan.FromSeconds(Button.SecondsLeft - 3));
        Game.Tap("Sale");
        // One step right and one left come back to the sale that is about to end.
        Game.Tap("ArrowRight");
        Game.Tap("ArrowLeft");
        if (!whileOnThePanel)
        {
            Game.Tap("Close");
        }

        Game.Wait(5f);
        // HUNTER is expected in both cases, so with the panel closed the next sale has to open it.
        Assert.Equal("HUNTER", Offered);
        Assert.Equal(1, Lobby.UILobby.UIShop.SalesAmount);
        LeavePanel();
    }

    /// <summary>
    /// With six or more hours since the last pop-up a sale is due at 7 battles, but five hours are
    /// too few. The ads-free offer comes up at 10 battles after just one hour, and a player who has
    /// it gets nothing there.
    /// </summary>
    [Theory]
    [InlineData(10, false, 1, "ADS_FREE")]
    [InlineData(10, true, 7, null)]
    [InlineData(7, false, 7, "STARTER")]
    [InlineData(7, false, 5, null)]
    public void ThePopupOffersTheKindThatIsDue(int battles, bool adsFree, int hoursSinceLast, string? expected)
    {
        Enter(Veteran with { Battles = battles, AdsFree = adsFree });
        Persistence.SaveTimeToPersist(UISalesButton.LastSalePopupShown, WallClock.LocalNow.AddHours(-hoursSinceLast));

        // The button is about to turn to the ads-free offer, which a timed pop-up must pass over.
        Button.CurrentSaleIndex = Button.ActiveSales.Count - 1;
        Game.Wait(1.5f);
        var last = Persistence.GetTimeFromPersistByKey(UISalesButton.LastSalePopupShown);
        Assert.Equal(expected, Offered);
        // The time of the last pop-up is renewed by the timed sale alone. The ads-free offer
        // leaves it as it was stored.
        Assert.Equal(expected == "STARTER", (WallClock.LocalNow - last).TotalMinutes < 2);
    }

    [Fact]
    public void NothingPopsUpOverAMatchSearch()
    {
        Enter(Veteran with { SalePopups = true });
        Game.Tap("Play");
        Game.Wait(1.5f);
        // Removing the sale on show could bring up the next one, as when a sale runs out, but not
        // during a search.
        Button.RemoveSaleFromActive(Button.SaleData!);
        Assert.True(Lobby.bMatchSearching);
        Assert.Null(Offered);
    }

    private void LeavePanel()
    {
        Game.Tap("Close");
        Game.Wait(0.5f);
        // The hero can be turned again only if the panel gave the drag control back.
        Assert.True(Game.CanTap("Play") && Lobby.DragRotation.IsActiveAndEnabled);
        Assert.Equal(1f, Panel.UILobbyCGroup!.Alpha);
    }
}
