/*
 * Runs a simulated player's lobby chores between battles by tapping controls. RunErrands goes
 * through them in a fixed order, and each reads the game's own state to decide whether a screen is
 * worth opening. Taps that fail are tolerated, since TryTap gives up quietly and Count then adds
 * nothing to the tally in Errands. Chance comes from _whim, so the order of draws shapes the rest
 * of the career.
 */
namespace Skarn.Playtest;

public sealed partial class Career
{
    private const int MostTapsInARow = 12;

    private static LootBoxController Boxes => SkarnGameInstance.I.LBController;

    /// <summary>Takes all that the lobby has to give, and spends it on upgrades.</summary>
    public void RunErrands()
    {
        // Upgrade comes last, so that it can spend what the earlier errands brought in.
        Action[] errands = [TendBoxes, ClaimTasks, ClaimRating, GoShopping, Upgrade];
        foreach (var errand in errands)
        {
            game.GoHome();
            errand();
        }

        game.GoHome();
    }

    private void TendBoxes()
    {
        for (var slot = 0; slot < Boxes.PlayerBoxes!.Slots.Count; slot++)
        {
            if (Boxes.GetMyBox(slot)?.State == FLootBox.EState.READY_TO_OPEN && game.TryTap($"Slot{slot}"))
            {
                CollectLoot();
            }
        }

        var waiting = Boxes.PlayerBoxes.Slots.FindIndex(box => box?.State == FLootBox.EState.IDLE);
        // FindIndex gives -1 when no box is idle. The limit is checked before the tap, because a
        // second box tapped while one is opening logs an error.
        if (waiting >= 0 && !Boxes.OpeningLimitReached() && game.TryTap($"Slot{waiting}") && game.TryTap("Unlock"))
        {
            TakeAd("SpeedUp");
            if (Splurge() && game.TryTap("OpenNow"))
            {
                CollectLoot();
            }
        }
    }

    private void CollectLoot()
    {
        game.TryTap("HurryBox");
        TakeAd("DoubleLoot");
        Count("boxes", game.TryTap("CollectLoot", patience: 8f));
        game.GoHome();
    }

    private void ClaimTasks()
    {
        if (SkarnGameInstance.I.TMaster.SaveData!.Data.Exists(task => task.State == FTask.EState.COMPLETE)
            && game.TryTap("Tasks"))
        {
            TapAll("Collect", "tasks");
            TakeAd("NewTask");
            TapAll("Node/Prize", "prizes");
        }
    }

    private void ClaimRating()
    {
        if (SkarnGameInstance.CurrentUser!.RatingProgress?.GetUnclaimedRewards() is { Count: > 0 }
            && game.TryTap("League"))
        {
            TapAll("Card/Claim", "prizes");
        }
    }

    private void TapAll(string control, string errand)
    {
        // A failed tap ends the loop through Count, which hands back its second argument.
        for (var taps = 0; taps < MostTapsInARow && Count(errand, game.TryTap(control)); taps++)
        {
            game.Wait(0.5f);
            if (game.Sees(nameof(OpenedBoxPanel)))
            {
                Count("boxes", game.TryTap("CollectLoot", patience: 15f));
            }
        }
    }

    private void GoShopping()
    {
        // Each Splurge call draws afresh, so a failed draw or a missing sale still leaves a chance
        // of the shop.
        if (Splurge() && game.TryTap("Sale"))
        {
            Count("purchases", game.TryTap("Prices/Take"));
        }
        else if (Splurge() && game.TryTap("Shop"))
        {
            // Next excludes its upper bound, so this picks HARD_1 to HARD_4. Both buys must
            // succeed to count, as one purchase.
            Count("purchases", game.TryTap($"HARD_{_whim.Next(1, 5)}/Buy") && game.TryTap("SOFT_3/Buy"));
        }
        else if (WantsAd() && game.TryTap("Shop"))
        {
            Count("ads", game.TryTap($"Deal{_whim.Next(2)}/Free"));
        }

        game.Wait(1f);
    }

    /// <summary>The active branch has first call on the gold, and the earlier forms before the later.</summary>
    private void Upgrade()
    {
        // False sorts before true, so forms of the active branch lead, then lower rows.
        var ready = SkarnGameInstance.CurrentInventory!.AllItems.Get(Constants.Inv.EvoFormType)!.Keys
            .Select(Evolution.GetUserForm).OfType<FEvoForm>()
            .Where(form => CanUpgrade(form) && (habits.Splurges || form.EvoGridColumn == Evolution.ActiveBranch))
            .OrderBy(form => (form.EvoGridColumn != Evolution.ActiveBranch, form.EvoGridRow)).ToList();
        if (ready.Count == 0 || !game.TryTap("Evolution"))
        {
            return;
        }

        game.Wait(0.5f);
        if (ScreenReader.TapPoint("Card") is { } grid)
        {
            game.Scroll(grid, -10f);
        }

        // The filter runs lazily, so CanUpgrade sees what the forms before this one have already
        // spent.
        foreach (var form in ready.Where(form => CanUpgrade(form) && game.TryTap($"{form.UID}/Card")))
        {
            var item = Evolution.GetUserFormItem(form.UID)!;
            // A tap counts only if MaxAmount rose. From 3, a rise to 4 passes 4 > 3; a next tap
            // without effect fails 4 > 4 and stops.
            for (var level = item.MaxAmount; CanUpgrade(form) && game.TryTap("Upgrade"); level++)
            {
                if (!Count("upgrades", item.MaxAmount > level))
                {
                    break;
                }
            }

            _ = Splurge() && Count("branches", game.TryTap("SelectBranch", patience: 0f));
        }
    }

    private static bool CanUpgrade(FEvoForm form) =>
        Evolution.TryGetUpgradeDataForForm(form, out var cards, out var cost, out var item)
        && item.Amount >= cards && SkarnGameInstance.CurrentInventory!.HasItem(cost);

    /// <summary>
    /// One chance in six; without the habit nothing is drawn from _whim.
    /// </summary>
    private bool Splurge() => habits.Splurges && _whim.Next(6) == 0;
}
