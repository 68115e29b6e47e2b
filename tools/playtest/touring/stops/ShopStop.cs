/*
 * Tours the shop on one save: buying with gems, a free deal taken through an ad, and the chests.
 * Purchases run in sequence, so each one sees the balance left by the last.
 */
namespace Skarn.Playtest;

public sealed class ShopStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        game.StartFrom(PreparedSave.Veteran with { AdsFree = true, Gems = 120 });
        game.Tap("Shop");
        tour.Capture("offers");
        // The dearer pack is tapped first, while all 120 gems are unspent.
        game.Tap("SOFT_4/Buy");
        tour.Capture("too-dear", 0.5f);
        game.Tap("SOFT_2/Buy");
        tour.Capture("flight", 0.9f);

        game.ScrollShopTo("Deal0/Free");
        game.Tap("Deal0/Free");
        game.WatchAd();
        tour.Capture("deal-reward", 2f);
        game.Tap("Items/FormCard");
        tour.Capture("deal-upgrade");
        game.Tap("Close");
        game.Tap("Collect");

        game.ScrollShopTo("LegendaryBox/Info");
        tour.Capture("chests");
        game.Tap("EpicBox/Info");
        tour.Capture("chest-popup");
    }
}
