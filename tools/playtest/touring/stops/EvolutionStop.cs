/*
 * Leads a veteran's save through the evolution screen so that the upgrade button passes through
 * its states. The order matters, because each upgrade spends gold and cards and so decides what
 * the next capture shows. Visit covers the stage and the grid, then goes back to the lobby, where
 * Popup reaches the same button through the cards of two reward panels.
 */
namespace Skarn.Playtest;

/// <summary>The evolution grid, and the upgrade button in each of its states, on the stage and in its popup.</summary>
public sealed class EvolutionStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        // The numbers at which the veteran's cards show each state of the button.
        game.Tuning = config => config.Upgrades.AmountCoefsByEvoLevel = [1.4f, 1.2f, 1f, 0.75f, 0.5f];
        game.StartFrom(PreparedSave.Veteran with { AdsFree = true, Gold = 400 });
        // Cleared once the game has started, so that later starts run on untouched numbers.
        game.Tuning = null;
        tour.Capture("badge", settleSeconds: 1.5f);
        game.Tap("Evolution");
        tour.Capture("grid", settleSeconds: 1f);
        game.Tap("Upgrade");
        tour.Capture("upgraded", settleSeconds: 0.4f);
        game.Wait(2f);
        game.Tap("Upgrade");
        tour.Capture("short-of-cards", settleSeconds: 0.5f);
        game.Wait(2f);
        game.Tap("BEETLE_1/Card");
        tour.Capture("for-an-ad");
        game.Tap("SelectBranch");
        game.Tap("RAPTOR_3/Card");
        tour.Capture("not-owned");
        // The card has to be on screen already: TapPoint gives a nullable point, and Value throws
        // when there is none.
        game.Scroll(ScreenReader.TapPoint("RAPTOR_3/Card")!.Value, -10f);
        game.Wait(0.5f);
        game.Tap("WOLF_4/Card");
        tour.Capture("zoomed-out", zoomedOut: true);
        game.Scroll(ScreenReader.TapPoint("MANTICORE/Card")!.Value, 8f);
        game.Wait(0.5f);
        game.Tap("MANTICORE/Card");
        tour.Capture("merge");
        game.Tap("Back");
        Popup(game, tour);
    }

    private static void Popup(GameDriver game, Tour tour)
    {
        List<Item> reward =
        [
            new(Constants.ItemTypes.Resource, Constants.Inv.Soft, 200),
            new(Constants.Inv.EvoFormType, "WOLF_3", 6, 1),
        ];
        // The same list goes to the inventory and to the panel, so the cards shown are also owned
        // when Upgrade is tapped.
        SkarnGameInstance.CurrentInventory!.Add(reward, true);
        LobbyGameMode.I.UILobby.ShowOpenedBoxReward(Configs.GetBoxToOpen("RareBox")!, reward);
        game.Until(() => game.CanTap("CollectLoot"));
        game.Tap("FormCard");
        tour.Capture("popup");
        game.Tap("Upgrade");
        tour.Capture("popup-upgraded", settleSeconds: 0.4f);
        // About 2.4 s after the tap, when the upgrade has played out and the button shows its next
        // state.
        tour.Capture("popup-for-an-ad", settleSeconds: 2f);
        game.Tap("Frame/Close");
        game.Tap("CollectLoot");
        game.Wait(2f);

        LobbyGameMode.I.UILobby.ShowNewRewardPanel([new Item(Constants.Inv.EvoFormType, "MANTICORE", 1)]);
        game.Until(() => game.CanTap("Collect"));
        game.Tap("FormCard");
        tour.Capture("popup-short-of-cards");
        game.Tap("Frame/Close");
        game.Tap("Collect");
    }
}
