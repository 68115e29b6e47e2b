/*
 * Wins four battles and pictures what follows each: a chest kept and the reward doubled, full
 * chest slots, no ad available, and the rating prompt. Every scene sets up its own conditions,
 * either in the save passed to StartBattle or by changing game state around WinBattle.
 */
namespace Skarn.Playtest;

public sealed class VictoryStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        game.StartBattle(ECombatMode.QUICK_MATCH);
        game.FightFor(8f);
        game.WinBattle();
        tour.Capture("counting", settleSeconds: 1.45f);
        tour.Capture("chest-glows", settleSeconds: 1.05f);
        tour.Capture("chest-offer", settleSeconds: 2.8f);
        game.Tap("Later");
        tour.Capture("chest-kept", settleSeconds: 1.5f);
        game.Tap("DoubleReward");
        game.WatchAd();
        tour.Capture("doubled");

        // Four boxes fill the slots, so the chest won next finds no free place.
        string[] everySlot = ["CommonBox", "CommonBox", "RareBox", "EpicBox"];
        var penniless = PreparedSave.Veteran with { AdsFree = true, Gems = 0, Boxes = everySlot, Character = "RAPTOR" };
        game.StartBattle(ECombatMode.BOSS_DUEL, penniless);
        game.WinBattle();
        // This must follow the win, which may pay gems, and precede the OpenByGems tap, which
        // opens the gem shop only when gems are short.
        SpendAllGems();
        tour.Capture("slots-full", settleSeconds: 5.5f);
        game.Tap("OpenByGems");
        tour.Capture("gem-shop");
        game.Tap("CloseShop");
        game.Tap("OpenByAd");
        game.WatchAd();
        game.Tap("CollectLoot", timeout: 20f);
        tour.Capture("loot");

        // The with expression changes only the character; the zero gems and four boxes carry over.
        game.StartBattle(ECombatMode.QUICK_MATCH, penniless with { Character = "BEETLE" });
        game.WinBattle();
        game.Ads.Rewarded.FailsToLoad = true;
        tour.Capture("no-ads", settleSeconds: 5.5f);
        game.Tap("LoseIt");
        tour.Capture("chest-lost", settleSeconds: 1.05f);

        game.StartBattle(ECombatMode.QUICK_MATCH);
        // Clearing the flag before the win lets the prompt appear even if this session has already
        // shown it.
        SkarnGameInstance.I.SkarnUtils.bRateUsShownThisSession = false;
        game.WinBattle();
        tour.Capture("rate-us", settleSeconds: 1.5f);
    }

    /// <summary>The battle's own reward may be enough for the chest, and then the gem shop would not open.</summary>
    private static void SpendAllGems()
    {
        var inventory = SkarnGameInstance.CurrentInventory!;
        var gems = inventory.AmountOf(Constants.Inv.Hard);
        // Paying exactly the current amount brings the balance to zero: a reward of 5 on top of 0
        // gems means paying 5.
        inventory.PayItem(new PyxaPlugin.Item(Constants.ItemTypes.Resource, Constants.Inv.Hard, gems), out _);
    }
}
