namespace PyxaPlugin;

/// <summary>Items by type, then by identifier.</summary>
public class ItemStore
{
    public Dictionary<string, Dictionary<string, Item>>? Data;

    /// <param name="Current">The stored item after the change.</param>
    /// <param name="Delta">The signed change.</param>
    /// <param name="bInstant">Whether views show the change at once instead of animating it.</param>
    public delegate void OnItemChanged(Item Current, int Delta, bool bInstant);

    public event OnItemChanged? EventOnItemChanged;

    public void Add(Item? ItemToAdd, bool bInstant = true)
    {
        if (ItemToAdd is null)
        {
            return;
        }

        var added = new Item(ItemToAdd);
        Data ??= [];
        if (Data.GetValueOrDefault(added.Type) is not { } ofType)
        {
            Data[added.Type] = ofType = [];
        }

        if (ofType.GetValueOrDefault(added.UID) is { } stored)
        {
            stored.Amount = int.CreateSaturating((long)stored.Amount + added.Amount);
        }
        else
        {
            ofType[added.UID] = stored = added;
        }

        EventOnItemChanged?.Invoke(stored, added.Amount, bInstant);
    }

    public void Add(List<Item>? Items, bool bInstant = true)
    {
        foreach (var item in Items ?? [])
        {
            Add(item, bInstant);
        }
    }

    /// <summary>Afterwards <c>Remained.Amount</c> is what is still held, or the shortfall on failure.</summary>
    public bool Remove(
        string Type, string UID, int Amount, out Item Remained, bool bInstant = true, bool bRemoveIfZero = false)
    {
        Remained = new Item(Type, UID, Amount);
        if (Get(Type, UID) is not { } stored)
        {
            return false;
        }

        if (stored.Amount < Amount)
        {
            Remained.Amount = Amount - stored.Amount;
            return false;
        }

        stored.Amount -= Amount;
        Remained.Amount = stored.Amount;
        EventOnItemChanged?.Invoke(stored, -Amount, bInstant);
        if (bRemoveIfZero && stored.Amount == 0 && Get(Type) is { } ofType && ofType.Remove(UID) && ofType.Count == 0)
        {
            Data?.Remove(Type);
        }

        return true;
    }

    public bool Remove(Item? I, out Item? Remained, bool bInstant = true, bool bRemoveIfZero = false)
    {
        Remained = null;
        return I is not null && Remove(I.Type, I.UID, I.Amount, out Remained, bInstant, bRemoveIfZero);
    }

    /// <summary>Removes each item on its own: one that is short neither stops nor undoes the others.</summary>
    public void Remove(List<Item>? ItemsToRemove, out List<Item?> RemainedItems, bool bRemoveIfZero = false)
    {
        RemainedItems = [];
        foreach (var item in ItemsToRemove ?? [])
        {
            Remove(item, out var remained, bInstant: true, bRemoveIfZero);
            RemainedItems.Add(remained);
        }
    }

    public bool Has(string? Type, string? UID, int Amount) => Get(Type, UID)?.Amount >= Amount;

    public bool Has(Item? I) => I is not null && Has(I.Type, I.UID, I.Amount);

    /// <summary>The stored item itself, not a copy.</summary>
    public Item? Get(string? Type, string? UID) => UID.NotNulAndEmpty() ? Get(Type)?.GetValueOrDefault(UID) : null;

    public Item? Get(Item? I) => Get(I?.Type, I?.UID);

    public Dictionary<string, Item>? Get(string? Type) => Type.NotNulAndEmpty() ? Data?.GetValueOrDefault(Type) : null;

    public void Clear() => Data?.Clear();
}
