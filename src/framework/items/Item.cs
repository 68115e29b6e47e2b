namespace PyxaPlugin;

/// <summary>A counted thing: a holding, a cost, a reward, or a counter on its way to a target.</summary>
public class Item
{
    public string Type = "";
    public string UID = "";
    public int Amount;

    /// <summary>The end of a range or the target of a counter; 0 for plain holdings.</summary>
    public int MaxAmount;

    public Item()
    {
    }

    public Item(string TypeToSet, string UIDToSet, int AmountToSet, int MaxAmountToSet = 0)
    {
        Type = TypeToSet;
        UID = UIDToSet;
        Amount = AmountToSet;
        MaxAmount = MaxAmountToSet;
    }

    public Item(Item? Other)
        : this(Other?.Type ?? "", Other?.UID ?? "", Other?.Amount ?? 0, Other?.MaxAmount ?? 0)
    {
    }

    public static Item operator +(Item left, Item right) =>
        new(left.Type, left.UID, left.Amount + right.Amount, left.MaxAmount + right.MaxAmount);

    public static Item operator -(Item left, Item right) =>
        new(left.Type, left.UID, left.Amount - right.Amount, left.MaxAmount - right.MaxAmount);

    public override string ToString() => $"Item: {Type}/{UID} [{Amount}/{MaxAmount}]";
}
