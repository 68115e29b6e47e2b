namespace Skarn.Tests;

public sealed class SalesScreenTests : ShoppingTest
{
    private static SalesPanel Panel => Lobby.UILobby.SalesPanel;

    private static UISalesButton Button => Lobby.UILobby.UISalesButton;

    private static string? Offered => Panel.IsOpened ? Panel.SaleData!.UID : null;

    [Fact]
    public void The_button_shows_the_sales_in_turn_and_the_arrows_page_through_them()
    {
        Enter(Veteran with { AdsFree = false });
        Assert.True(Button.AdsGO.IsActiveSelf);
        Game.Wait(4.2f);
        Assert.Equal([false, true, false], Button.Dots.Select(dot => dot.Color == Button.DotsColors[1]));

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
    public void A_sale_with_a_box_is_paid_once_opens_the_box_and_then_shows_the_rest()
    {
        Enter(Veteran with { Gems = 200 });
        List<int> payments = [];
        Player.Inv.EventOnResChange += (_, delta, _) => payments.Add(delta);
        Game.Tap("Sale");
        Game.Tap("ArrowRight");
        Game.Tap("Prices/Buy");
        Game.Tap("CollectLoot", timeout: 30f);
        Game.Tap("Collect");
        Game.Wait(2.5f);

        Assert.Equal([-90], payments.Where(delta => delta < 0));
        Assert.Contains(1000, payments);
        Assert.Equal(Purse, Bar);
        Assert.DoesNotContain(Button.Dots, dot => dot.IsActiveAndEnabled);
        Assert.True(Game.CanTap("Play"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sale_that_is_too_dear_says_so_and_leads_to_the_gems(bool fromTheShop)
    {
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
    public void The_ads_free_offer_is_taken_once_and_for_good()
    {
        EnterShop(Veteran with { AdsFree = false, Gold = 0, Gems = 0 });
        TapInShop("Take");
        Game.Tap("Collect");
        Game.Tap("Close");
        AssertPurseAfterFlights(300, 25);
        Assert.True(Game.Sees("GOLD_RUSH") && !Game.Sees("ADS_FREE"));

        Game.Restart();
        Game.Tap("Shop", timeout: 30f);
        Assert.True(SkarnGameInstance.HasAdsfree());
        Assert.False(Lobby.UILobby.UIShop.UIAdsFreeShopView.SceneObject.IsActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sale_that_runs_out_gives_way_to_the_next(bool whileOnThePanel)
    {
        Enter();
        Game.MoveClock(TimeSpan.FromSeconds(Button.SecondsLeft - 3));
        Game.Tap("Sale");
        Game.Tap("ArrowRight");
        Game.Tap("ArrowLeft");
        if (!whileOnThePanel)
        {
            Game.Tap("Close");
        }

        Game.Wait(5f);
        Assert.Equal("HUNTER", Offered);
        Assert.Equal(1, Lobby.UILobby.UIShop.SalesAmount);
        LeavePanel();
    }

    [Theory]
    [InlineData(10, false, 1, "ADS_FREE")]
    [InlineData(10, true, 7, null)]
    [InlineData(7, false, 7, "STARTER")]
    [InlineData(7, false, 5, null)]
    public void The_popup_offers_the_kind_that_is_due(int battles, bool adsFree, int hoursSinceLast, string? expected)
    {
        Enter(Veteran with { Battles = battles, AdsFree = adsFree });
        Persistence.SaveTimeToPersist(UISalesButton.LastSalePopupShown, WallClock.LocalNow.AddHours(-hoursSinceLast));

        // The button is about to turn to the ads-free offer, which a timed pop-up must pass over.
        Button.CurrentSaleIndex = Button.ActiveSales.Count - 1;
        Game.Wait(1.5f);
        var last = Persistence.GetTimeFromPersistByKey(UISalesButton.LastSalePopupShown);
        Assert.Equal(expected, Offered);
        Assert.Equal(expected == "STARTER", (WallClock.LocalNow - last).TotalMinutes < 2);
    }

    [Fact]
    public void Nothing_pops_up_over_a_match_search()
    {
        Enter(Veteran with { SalePopups = true });
        Game.Tap("Play");
        Game.Wait(1.5f);
        Button.RemoveSaleFromActive(Button.SaleData!);
        Assert.True(Lobby.bMatchSearching);
        Assert.Null(Offered);
    }

    private void LeavePanel()
    {
        Game.Tap("Close");
        Game.Wait(0.5f);
        Assert.True(Game.CanTap("Play") && Lobby.DragRotation.IsActiveAndEnabled);
        Assert.Equal(1f, Panel.UILobbyCGroup!.Alpha);
    }
}
