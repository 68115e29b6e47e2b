/*
 * Drives one running game through the life of a loot box and captures each stage. Visit starts
 * from a save holding three boxes, then calls its helpers in a fixed order, each working on the
 * lobby as the one before left it. Popups uses up the box in Slot2, Opening the one in Slot1, Shop
 * opens boxes from a purchase panel, and AfterBattle reloads the lobby with a reward. Taps name
 * controls that earlier steps brought up, so steps cannot be freely reordered.
 */
namespace Skarn.Playtest;

/// <summary>The box slots and their popup in every state, a box being opened, and the return from a battle.</summary>
public sealed class BoxesStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        game.StartFrom(PreparedSave.Veteran with { AdsFree = true, Boxes = ["CommonBox", "RareBox", "LegendaryBox"] });
        tour.Capture("slots", settleSeconds: 1.5f);
        game.Tap("BattleRecord");
        tour.Capture("battle-record");
        game.Tap("Frame/Close");
        Popups(game, tour);
        Opening(game, tour);
        Shop(game, tour);
        AfterBattle(game, tour);
    }

    private static void Popups(GameDriver game, Tour tour)
    {
        game.Tap("Slot2");
        tour.Capture("popup-idle");
        game.Tap("Unlock");
        tour.Capture("popup-unlocking");
        game.Tap("Frame/Close");
        game.Tap("Slot3");
        tour.Capture("popup-locked");
        game.Tap("Frame/Close");
        tour.Capture("slots-unlocking");
        game.Tap("Slot2");
        // The clock jumps while the popup is open, so the capture shows that same popup turning
        // ready.
        game.MoveClock(TimeSpan.FromHours(1));
        tour.Capture("popup-ready", settleSeconds: 1.5f);
        game.Tap("Frame/Close");
        tour.Capture("slots-ready", settleSeconds: 1.5f);
        game.Tap("Slot2");
        game.Until(() => game.CanTap("CollectLoot"));
        tour.Capture("rewards");
        game.Tap("CollectLoot");
        tour.Capture("flights", settleSeconds: 0.6f);
    }

    private static void Opening(GameDriver game, Tour tour)
    {
        game.Tap("Slot1");
        game.Tap("OpenNow");
        tour.Capture("opening", settleSeconds: 1.72f);
        // Settle times add up: 1.72 s and then 1.08 s put this capture about 2.8 s after the tap
        // on OpenNow.
        tour.Capture("burst", settleSeconds: 1.08f);
        game.Until(() => game.CanTap("CollectLoot"));
        tour.Capture("rewards-to-double");
        game.Tap("DoubleLoot");
        game.WatchAd();
        tour.Capture("rewards-doubled", settleSeconds: 2f);
        game.Tap("CollectLoot");
        game.Wait(2f);
    }

    private static void Shop(GameDriver game, Tour tour)
    {
        var price = new Item(Constants.ItemTypes.Resource, Constants.Inv.Hard, 50);
        var box = Configs.GetBoxToOpen("EpicBox")!;
        // The callback receives the number bought in the panel and opens that many of the same
        // box.
        LobbyGameMode.I.UILobby.ShowBuyLootboxPanel(box, price, n => SkarnGameInstance.I.LBController.OpenBox(box, n));
        tour.Capture("popup-shop");
        game.Tap("BuyMany");
        game.Until(() => game.CanTap("CollectLoot"), 20f);
        tour.Capture("rewards-many");
        game.Tap("CollectLoot");
        game.Wait(2f);
    }

    private static void AfterBattle(GameDriver game, Tour tour)
    {
        List<Item> reward =
        [
            new(Constants.ItemTypes.Resource, Constants.Inv.Soft, 120),
            new(Constants.ItemTypes.Resource, Constants.Inv.Rating, 14),
            new(Constants.ItemTypes.LootBox, "EpicBox", 1),
            new(Constants.ItemTypes.LootBox, "UncommonBox", 1),
        ];
        SkarnGameInstance.CurrentInventory!.Add(reward, false);
        // The inventory and LastReward are both filled before the lobby loads, because the
        // captures straight after loading show these items arriving.
        SkarnGameInstance.I.LastReward = reward;
        SkarnGameInstance.I.LoadLobby();
        tour.Capture("new", settleSeconds: 1.2f);
        tour.Capture("new-flying", settleSeconds: 0.62f);
    }
}
