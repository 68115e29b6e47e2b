/*
 * Tests the item classes: ItemStore for balances, ItemsSO for price lists and Gacha for weighted
 * draws. Gold builds every currency item with the same type and UID, so a store adds them up as
 * one entry. NewGacha wraps a reward table in one box named Box and one multi box that opens it.
 */
namespace Skarn.Tests;

public class ItemTests : WorldTest
{
    [Fact]
    public void AStoreAddsCopiesAndRefusesToOverdraw()
    {
        var store = new ItemStore();
        var deltas = new List<int>();
        store.EventOnItemChanged += (_, delta, _) => deltas.Add(delta);
        var gift = Gold(15);
        store.Add([gift, Gold(5, 9)]);

        // The store holds 15 + 5 = 20, so taking 30 is refused and 10 is reported missing. The
        // gift still reads 15 because the store adds to a copy.
        Assert.False(store.Remove(Gold(30), out var missing));
        Assert.Equal((15, 10, 0), (gift.Amount, missing!.Amount, store.Get(gift)!.MaxAmount));

        // Each item is handled in turn: 20 - 8 leaves 12, 50 is refused as 38 short, and 12
        // empties the entry, which is then removed. The refused ones raise no event.
        store.Remove([Gold(8), Gold(50), Gold(12)], out var remained, bRemoveIfZero: true);
        Assert.Equal([12, 38, 0], remained.Select(item => item!.Amount));
        Assert.Equal([15, 5, -8, -12], deltas);
        Assert.Null(store.Get("Resource"));
    }

    [Fact]
    public void APriceListOverridesTheTypeAndKeepsTheFirstOfTwoEntries()
    {
        var prices = new ItemsSO { OverrideItemsType = "Skin", WithCost = [new("", "Red", 1), new("", "Red", 2)] };

        prices.OnDeserialized();

        Assert.Equal("Item: Skin/Red [1/0]", prices.Get("Red")!.ToString());
        Assert.Equal(["Duplicated item! Red"], TakeErrors());
    }

    [Fact]
    public void DrawsFollowTheWeightsAndCoverTheInclusiveRange()
    {
        var gacha = NewGacha(new(Gold(1, 3), 70), new(Gold(50, 50), 0), new(Gold(9, 9), 30));
        var amounts = gacha.OpenBox("Box", 2000)!.Select(item => item.Amount).ToList();

        Assert.Equal([1, 2, 3, 9], amounts.Distinct().Order());
        // A weight of 30 in 100 gives about 600 of 2000 draws. The bounds lie over three standard
        // deviations away, so a random failure is rare.
        Assert.InRange(amounts.Count(amount => amount == 9), 530, 670);
        // The three entries share one item and merge into a single range from the lowest 1 to the
        // highest 50, including the one with weight 0.
        Assert.Equal("Item: Resource/SOFT [1/50]", Assert.Single(gacha.GetPossibleReward("Box")!).ToString());
        // The range of 1 to 3 here gives only one or two results, unlike the amounts above, where
        // 3 is drawn too.
        Assert.Equal([1, 2], Enumerable.Range(0, 50).Select(_ => gacha.OpenMultiBox("Multi").Count).Distinct().Order());
        Assert.Null(gacha.OpenBox("box"));
    }

    [Fact]
    public void ATableWithoutWeightsNeverHandsOutItsOwnItem()
    {
        var configured = Gold(4, 8);
        // With a total weight of 0 there is nothing to draw by, so the item is handed out as
        // configured, but as a copy the player can change without touching the table.
        var drawn = NewGacha(new GachaItem(configured, 0)).OpenBox("Box")![0];

        Assert.NotSame(configured, drawn);
        Assert.Equal(configured.ToString(), drawn.ToString());
        Assert.Equal(["Couldn't generate reward by weight!"], TakeErrors());
    }

    private static Item Gold(int amount, int max = 0) => new("Resource", "SOFT", amount, max);

    private static Gacha NewGacha(params GachaItem[] table)
    {
        var gacha = Spawn(new Gacha());
        gacha.Init(new GachaConfigSO
        {
            Boxes = [new BoxData { BoxUID = "Box", RewardsList = [.. table] }],
            MultiBoxes = [new GachaMultiBox { UID = "Multi", GachaBoxes = [new Item("", "Box", 1, 3)] }],
        });
        return gacha;
    }
}
