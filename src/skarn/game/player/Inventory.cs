namespace Skarn;

/// <summary>What the player holds. Every addition saves the whole player state; a payment does not.</summary>
public class Inventory : IDisposable
{
    public const string PrefsInventoryKey = "Inventory";

    /// <summary>Far beyond what can be played for, and low enough that no price or stat overflows.</summary>
    private const int HighestStoredLevel = 9999;

    public ItemStore AllItems = new();

    public event ItemStore.OnItemChanged? EventOnResChange;

    public event ItemStore.OnItemChanged? EventOnEvoFormChange;

    /// <summary>Null when nothing readable is stored.</summary>
    public static Inventory? Load() => Persistence.GetEncrypted<ItemStore>(PrefsInventoryKey) is { } store
        ? new Inventory { AllItems = WithoutDamagedEntries(store) }
        : null;

    public static Inventory New()
    {
        var inventory = new Inventory();
        inventory.Add(Configs.NewInventoryContent(), true);
        return inventory;
    }

    public static bool IsKnownResource(string uid) =>
        uid is Constants.Inv.Soft or Constants.Inv.Hard or Constants.Inv.Rating or Constants.Inv.TaskPoints;

    public void BeginPlay() => AllItems.EventOnItemChanged += AllItems_EventOnItemChanged;

    public virtual void Dispose() => AllItems.EventOnItemChanged -= AllItems_EventOnItemChanged;

    public void Save() => Persistence.SaveEncrypted(PrefsInventoryKey, AllItems);

    /// <summary>Drops resources that the game no longer has.</summary>
    public void Validate()
    {
        var resources = AllItems.Get(Constants.ItemTypes.Resource) ?? [];
        foreach (var item in resources.Values.Where(item => !IsKnownResource(item.UID)).ToList())
        {
            Log.Error($"Resource {item} does not exist in Configs");
            AllItems.Remove(item, out _, bInstant: true, bRemoveIfZero: true);
        }
    }

    /// <summary>A loot box goes to a slot instead; its MaxAmount then holds that slot, or -1 when it is lost.</summary>
    public void Add(Item? Item, bool bInstant)
    {
        if (Item is null)
        {
            return;
        }

        AdjustEvoFormLevelIfPresent(Item);
        if (Item.IsLootBox())
        {
            Item.MaxAmount = SkarnGameInstance.Instance?.LBController.AddBox(Item.UID) ?? -1;
        }
        else
        {
            AllItems.Add(Item, bInstant);
        }

        SkarnGameInstance.Save();
    }

    public void Add(List<Item>? Items, bool bInstant) => Items?.ForEach(item => Add(item, bInstant));

    /// <summary>Grants a sale. Its boxes open at once, so they need no free slot.</summary>
    public void AddSalesContent(List<Item>? SalesContent)
    {
        foreach (var item in SalesContent ?? [])
        {
            if (item.IsLootBox())
            {
                SkarnGameInstance.Instance?.LBController.OpenBox(Configs.GetBoxToOpen(item.UID), item.Amount);
            }
            else
            {
                Add(item, true);
            }
        }
    }

    public bool PayItem(Item? ItemToPay, out Item? Remained) =>
        AllItems.Remove(ItemToPay, out Remained, bInstant: true, bRemoveIfZero: false);

    public bool BuyItem(ItemWithPrice Item, out Item? Remained, bool bInstant)
    {
        if (!PayItem(Item.Cost, out Remained))
        {
            return false;
        }

        Add(Item.Data, bInstant);
        return true;
    }

    public bool HasItem(string UID, int Amount, string Type) => AllItems.Has(Type, UID, Amount);

    public bool HasItem(Item? ItemToCheck) => AllItems.Has(ItemToCheck);

    public Item? GetUserItem(string? Type, string? UID) => AllItems.Get(Type, UID);

    public Item? GetUserItem(Item? Proto) => AllItems.Get(Proto);

    /// <summary>How much the player holds of a resource, such as <see cref="Constants.Inv.Soft"/>.</summary>
    public int AmountOf(string resource) => GetUserItem(Constants.ItemTypes.Resource, resource)?.Amount ?? 0;

    /// <summary>A form keeps its level in MaxAmount, and is never below level 1.</summary>
    public void AdjustEvoFormLevelIfPresent(Item Item)
    {
        if (Item.Type == Constants.Inv.EvoFormType)
        {
            Item.MaxAmount = Math.Max(1, Item.MaxAmount);
        }
    }

    private static ItemStore WithoutDamagedEntries(ItemStore stored)
    {
        var store = new ItemStore();
        foreach (var (type, items) in stored.Data ?? [])
        {
            foreach (var (uid, item) in items ?? [])
            {
                if (item is not null)
                {
                    var level = Math.Clamp(item.MaxAmount, 1, HighestStoredLevel);
                    var isForm = type == Constants.Inv.EvoFormType;
                    store.Add(new Item(type, uid, Math.Max(0, item.Amount), isForm ? level : item.MaxAmount));
                }
            }
        }

        return store;
    }

    private void AllItems_EventOnItemChanged(Item Current, int Delta, bool bInstant)
    {
        var listeners = Current.Type switch
        {
            Constants.ItemTypes.Resource => EventOnResChange,
            Constants.Inv.EvoFormType => EventOnEvoFormChange,
            _ => null,
        };
        listeners?.Invoke(Current, Delta, bInstant);
    }
}
