/*
 * Walks through the sale pop-up card by card, buys the ad-free offer in the shop, then repeats the
 * pop-up with a save that already has AdsFree.
 */
namespace Skarn.Playtest;

public sealed class SalesStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        game.StartFrom(PreparedSave.Veteran with { Battles = 21, Gems = 500 });
        tour.Capture("button-ads-free", 1.5f);
        tour.Capture("button-timed", 4f);
        game.Tap("Sale");
        tour.Capture("free");
        game.Tap("ArrowRight");
        tour.Capture("priced");
        game.Tap("ArrowRight");
        tour.Capture("ads-free");
        game.Tap("Close");

        game.Tap("Shop");
        game.ScrollShopTo("GOLD_RUSH/Info");
        tour.Capture("in-shop");
        game.Tap("ADS_FREE/Picture");
        game.Tap("Take");
        tour.Capture("reward", 2.2f);
        game.Tap("Collect");

        game.StartFrom(PreparedSave.Veteran with { AdsFree = true, Gems = 500 });
        // The clock moves 13 hours before the restart, so the game starts up at the later time and
        // the sale is opened from there.
        game.MoveClock(TimeSpan.FromHours(13));
        game.Restart();
        game.Tap("Sale", timeout: 30f);
        tour.Capture("with-chest");
        game.Tap("ArrowRight");
        tour.Capture("with-other-chest");
    }
}
