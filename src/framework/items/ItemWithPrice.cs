/*
 * Couples an item with an optional cost, and copies both deeply so that a copy can change without
 * touching its source.
 */
namespace PyxaPlugin;

public class ItemWithPrice
{
    public Item Data = new();
    public Item? Cost;

    public ItemWithPrice()
    {
    }

    public ItemWithPrice(string TypeToSet, string UIDToSet, int AmountToSet)
    {
        Data = new Item(TypeToSet, UIDToSet, AmountToSet);
    }

    public ItemWithPrice(ItemWithPrice? Other)
    {
        Data = new Item(Other?.Data);
        Cost = Other?.Cost is { } cost ? new Item(cost) : null;
    }

    /// <summary>
    /// Only the items are added; the cost is a copy of the left operand's and isn't scaled with the
    /// amount.
    /// </summary>
    public static ItemWithPrice operator +(ItemWithPrice left, ItemWithPrice right) =>
        new(left) { Data = left.Data + right.Data };

    public static ItemWithPrice operator -(ItemWithPrice left, ItemWithPrice right) =>
        new(left) { Data = left.Data - right.Data };

    public override string ToString() => Data?.ToString() ?? "Item: / [/]";
}
