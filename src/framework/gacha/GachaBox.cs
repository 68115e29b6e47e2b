/*
 * Turns configured weights into running totals, so that one roll picks a row in proportion to its
 * weight. InitBoxWithData must fill the table before OpenBox, which calls GenerateReward once per
 * draw. Drawn and listed items are new objects, because the table's items belong to the
 * configuration.
 */
namespace PyxaPlugin;

/// <summary>One weighted reward table, ready to draw from.</summary>
public class GachaBox
{
    public string UID = "";
    public int TotalWeight;

    /// <summary>The weights here are cumulative, and the items are shared with the configuration.</summary>
    public List<GachaItem> InnerRewardList = [];

    public void InitBoxWithData(BoxData Data)
    {
        UID = Data.BoxUID;
        TotalWeight = 0;
        InnerRewardList = [];
        foreach (var entry in Data.RewardsList ?? [])
        {
            TotalWeight += entry.Weight;
            InnerRewardList.Add(new GachaItem(entry.Item, TotalWeight));
        }
    }

    public List<Item> OpenBox(int Amount)
    {
        var rewards = new List<Item>();
        for (var i = 0; i < Amount; i++)
        {
            if (GenerateReward() is { } reward)
            {
                rewards.Add(reward);
            }
        }

        return rewards;
    }

    public Item? GenerateReward()
    {
        if (InnerRewardList.IsNullOrEmpty())
        {
            Log.Error("Rewards are null!");
            return null;
        }

        var roll = Rng.Range(0, TotalWeight);
        // Weights 5, 3 and 2 are stored as 5, 8 and 10, so rolls 0 to 4 win the first row and 5 to
        // 7 the second. A row of weight 0 repeats the total before it and can't win.
        if (InnerRewardList.Find(entry => entry.Weight > roll)?.Item is { } won)
        {
            // An item with Amount 5 and MaxAmount 0 gives Range(5, 6), so exactly 5.
            return new Item(won.Type, won.UID, Rng.Range(won.Amount, Math.Max(won.Amount, won.MaxAmount) + 1));
        }

        Log.Error("Couldn't generate reward by weight!");
        // Picks a row regardless of weight and copies its amounts without drawing.
        return new Item(InnerRewardList.Random()?.Item);
    }

    /// <summary>One item for each thing the box can give, spanning the amounts of all its rows.</summary>
    public List<Item>? GetPossibleRewards()
    {
        if (InnerRewardList.IsNullOrEmpty())
        {
            return null;
        }

        var rewards = new List<Item>();
        foreach (var item in InnerRewardList.Select(entry => entry.Item).OfType<Item>())
        {
            if (rewards.GetFirstWithTypeUID(item) is { } listed)
            {
                // Rows of 5 to 10 and 2 to 8 are listed as 2 to 10.
                listed.Amount = Math.Min(listed.Amount, item.Amount);
                listed.MaxAmount = Math.Max(listed.MaxAmount, item.MaxAmount);
            }
            else
            {
                rewards.Add(new Item(item));
            }
        }

        return rewards;
    }
}
