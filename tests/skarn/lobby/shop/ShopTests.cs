/*
 * Buys from the shop with ads and gems and compares the purse, which is what the player owns, with
 * the bar, which is what the lobby displays. The two differ while bought resources are still
 * flying, so most checks of amounts go through AssertPurseAfterFlights. Refused purchases must
 * leave both the amounts and the button as they were.
 */
namespace Skarn.Tests;

public sealed class ShopTests : ShoppingTest
{
    [Theory]
    [InlineData("HARD_1", 0, 5)]
    [InlineData("SOFT_1", 100, 0)]
    public void AnAdOfferPaysOnceAndOnlyForAnAdWatchedToItsEnd(string offer, int gold, int gems)
    {
        EnterShop(Veteran with { Gold = 0, Gems = 0 });
        Game.Tap($"{offer}/Buy");
        // An ad closed at once pays nothing and must leave the offer open, because the same button
        // is tapped again below.
        Game.CloseAd();
        AssertPurseAfterFlights(0, 0);

        Game.Tap($"{offer}/Buy");
        Game.WatchAd();
        AssertPurseAfterFlights(gold, gems);
        // Each showing reports its placement, including the one that was cut short.
        Assert.Equal([$"shop_{offer}", $"shop_{offer}"], Placements);
    }

    [Theory]
    [InlineData("HARD_1/Buy")]
    [InlineData("Deal0/Free")]
    public void WithoutAnAdAnOfferSaysSoAndStaysOpen(string button)
    {
        EnterShop(Veteran);
        Game.Ads.Rewarded.FailsToLoad = true;
        TapInShop(button);
        Game.Until("SID_NO_ADS", 1f);
        Assert.True(Game.CanTap(button));
    }

    [Fact]
    public void TheScrollBarMovesTheShelvesAndFollowsThem()
    {
        EnterShop(Veteran);
        Game.Tap("ScrollBar");
        Game.Wait(0.2f);
        // A tap lands in the middle of the bar, so the shelves move to 0.5. The scroll below then
        // tests the opposite direction, from shelves to bar.
        Assert.Equal(0.5f, Lobby.UILobby.UIShop!.Sections.HorizontalPosition, 0.01f);

        Game.Scroll(Display.Size / 2f, 50f);
        Game.Wait(2f);
        Assert.Equal(0f, Scenes.Find<ScrollLink>()!.Bar.Value, 0.01f);
    }

    [Fact]
    public void OverlappingPurchasesLeaveTheBarAtWhatThePlayerOwnsAndAreSaved()
    {
        EnterShop(Veteran with { Gold = 7, Gems = 0 });
        // HARD_3 has to come first: the purse holds no gems and SOFT_2 costs 20. The 0.3 s pauses
        // are short enough for the flights to overlap.
        foreach (var offer in new[] { "HARD_3", "SOFT_2", "HARD_2", "SOFT_3" })
        {
            Game.Tap($"{offer}/Buy");
            Game.Wait(0.3f);
        }

        // Proves that flights are still under way; without that, the final comparison would say
        // nothing about overlapping ones.
        Assert.NotEqual(Purse, Bar);
        AssertPurseAfterFlights(1807, 30);
        Game.Tap("Back");
        Game.Until(() => Game.CanTap("Play"));
        Game.Restart();
        Game.UntilScene(Constants.Scenes.Lobby);
        Assert.Equal((1807, 30), Purse);
    }

    /// <summary>
    /// Each purse is one gem below the price: 20, 35 and 40.
    /// </summary>
    [Theory]
    [InlineData("SOFT_2/Buy", 19)]
    [InlineData("RareBox/Buy", 34)]
    [InlineData("Prices/Buy", 39)]
    public void OneGemShortBuysNothingAndSaysWhy(string button, int gems)
    {
        EnterShop(Veteran with { Gold = 10, Gems = gems });
        TapInShop(button);
        Game.Until("SID_NO_RES", 1f);
        AssertPurseAfterFlights(10, gems);
        Assert.True(Game.CanTap(button));
    }

    [Fact]
    public void ThreeBoxesFromThePopupCostThreePricesAndOpenAsOne()
    {
        EnterShop(Veteran with { Gems = 110 });
        List<int> payments = [];
        Player.Inv.EventOnResChange += (_, delta, _) => payments.Add(delta);
        TapInShop("RareBox/Info");
        Game.Tap("BuyMany");
        Game.Tap("CollectLoot", timeout: 30f);
        Game.Wait(3f);

        // Three boxes at 35 are taken as a single payment of 105, which leaves 5 of the 110 gems.
        // Only negative changes are compared, since the loot may add gems.
        Assert.Equal([-105], payments.Where(delta => delta < 0));
        Assert.Single(Lobby.UILobby.SpawnedInstances.OfType<OpenedBoxPanel>());
        Assert.Equal(Purse, Bar);
    }
}
