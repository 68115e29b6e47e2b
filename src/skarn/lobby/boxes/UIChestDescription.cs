/*
 * Sums up the possible contents of a box: the number of rewards, the ranges of the two currencies
 * and the rarities of the forms. SetDescription gets the prizes for the box's GACHAuid and splits
 * them between ShowRange and ShowRarities. Badges are copied when there are too few and hidden
 * when there are too many, so one view can describe box after box.
 */
namespace Skarn;

/// <summary>What a box may hold. The rarity badges share a parent with the two resource views after them.</summary>
public class UIChestDescription : Component
{
    /// <summary>
    /// These two must stay the last children of the parent, as all children before them are taken
    /// for badges.
    /// </summary>
    private const int ResourceViews = 2;

    public Label RewardsAmount = null!;
    public UIResView HardView = null!;
    public UIResView SoftView = null!;

    /// <summary>The first badge, of which the others are copies.</summary>
    public UIRarityPart UIRarityPart = null!;

    public bool bUpperCase;

    public void SetDescription(FLootBox Box)
    {
        var heading = $"{Locale.GetText("SID_POSSIBLE_REWARDS")}({Box.RewardAmount}):";
        RewardsAmount.Text = bUpperCase ? heading.ToUpperInvariant() : heading;

        // Without a game instance or a GACHA the list is empty, and both ranges and all badges are
        // hidden.
        var prizes = SkarnGameInstance.Instance?.LBController.GACHA.OrNull()?.GetPossibleReward(Box.GACHAuid) ?? [];
        ShowRange(HardView, prizes.FindLast(prize => prize.UID == Constants.Inv.Hard));
        ShowRange(SoftView, prizes.FindLast(prize => prize.UID == Constants.Inv.Soft));
        // A prize with no matching form yields null, which OfType drops.
        var forms = prizes.Where(prize => prize.UID is not (Constants.Inv.Hard or Constants.Inv.Soft))
            .Select(prize => Evolution.Forms?.Get(prize.UID)).OfType<FEvoForm>();
        // One badge per rarity, in rising order: rarities 2, 0, 2 become 0, 2.
        ShowRarities([.. forms.Select(form => (int)Evolution.GetRarity(form)).Distinct().Order()]);
    }

    private static void ShowRange(UIResView view, Item? prize)
    {
        view.SceneObject.SetActive(prize is not null);
        if (prize is not null)
        {
            view.SetAmountRange(prize.Amount, prize.MaxAmount);
        }
    }

    private void ShowRarities(List<int> rarities)
    {
        var parent = UIRarityPart.Transform.Parent!;
        // Starts at the number of badges present. With one badge and two resource views, three
        // rarities add copies at 1 and 2. Setting the sibling index keeps them ahead of the
        // resource views.
        for (var i = parent.Children.Count - ResourceViews; i < rarities.Count; i++)
        {
            UIRarityPart.SceneObject.Copy(parent).Transform.SiblingIndex = i;
        }

        for (var i = 0; i < parent.Children.Count - ResourceViews; i++)
        {
            var child = parent.GetChild(i).SceneObject;
            // Spare badges are hidden rather than destroyed, ready for a box with more rarities.
            child.SetActive(i < rarities.Count);
            if (child.Get<UIRarityPart>() is not { } badge)
            {
                Log.Error("Something went wrong here!");
            }
            else if (i < rarities.Count)
            {
                badge.SetRarityColors(rarities[i], "", rarities[i], true);
            }
        }
    }
}
