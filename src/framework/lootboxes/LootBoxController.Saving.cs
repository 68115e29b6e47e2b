/*
 * Restores the player's slots at start and writes them back on change. BeginPlay readies the
 * reward tables, then InitPlayerBoxes loads the save, repairs each box and reconciles it with the
 * slot template at the same position. Without a usable save it builds a new store whose supply
 * boxes are ready at once. Idle supply boxes are then started and the result is saved.
 */
namespace PyxaPlugin;

public partial class LootBoxController
{
    public const string SaveFileKey = "LootBoxesKey";

    private const int MostRewards = 1000;

    public void BeginPlay()
    {
        // Must come first: Repaired looks for each box's table in GACHA.GachaBoxes and would
        // reject the saved boxes if it were empty.
        GACHA.Init(Data.GACHAData);
        InitPlayerBoxes();
    }

    /// <summary>Writes nothing before the slots are loaded, so an early save cannot wipe them.</summary>
    public void Save()
    {
        if (PlayerBoxes is not null)
        {
            Persistence.SaveEncrypted(SaveFileKey, PlayerBoxes);
        }
    }

    public FLootBoxStore? Load() => Persistence.GetEncrypted<FLootBoxStore>(SaveFileKey);

    public void InitPlayerBoxes()
    {
        var template = Data.StoreSettings;
        var saved = Load();
        // Slots are matched by position, so a save with another slot count is dropped as a whole.
        if (saved?.Slots?.Count == template.Slots.Count)
        {
            saved.Slots = [.. saved.Slots.Select(Repaired).Zip(template.Slots, Reconcile)];
            PlayerBoxes = saved;
        }
        else
        {
            PlayerBoxes = NewStore();
            ReadySupplyBoxes();
        }

        PlayerBoxes.SimultaneousOpeningBoxesCount = template.SimultaneousOpeningBoxesCount;
        EventOnInitDone?.Invoke(PlayerBoxes);
        for (var i = 0; i < Slots.Count; i++)
        {
            if (Slots[i] is { State: FLootBox.EState.NONE or FLootBox.EState.IDLE } box && box.IsSupply())
            {
                StartOpen(i);
            }
        }

        Save();
    }

    /// <summary>A box whose record makes no sense gives way to a fresh one of its kind, if it has one.</summary>
    private FLootBox? Repaired(FLootBox? saved)
    {
        if (saved.IsEmpty())
        {
            return null;
        }

        // A start time a year or more ahead is refused, since elapsed time would stay negative
        // until then.
        var isSound = saved is { OpenConditions.MaxAmount: >= 0, RewardAmount: > 0 and <= MostRewards }
            && GACHA.GachaBoxes.Exists(table => table.UID == saved.GACHAuid)
            && Enum.IsDefined(saved.State)
            && saved.TimeLabel < WallClock.UtcNow.AddYears(1);
        return isSound ? saved
            : Data.GetBox(saved.UID) is { } type ? new FLootBox(type) { State = FLootBox.EState.IDLE }
            : null;
    }

    /// <summary>Brings a saved slot in line with a configuration that may have changed since.</summary>
    private FLootBox? Reconcile(FLootBox? saved, FLootBox? template)
    {
        if (template.IsEmpty())
        {
            // No box is reserved for this slot, so a supply box leaves it and an ordinary box
            // stays.
            return saved?.IsSupply() == true ? null : saved;
        }

        if (Data.GetBox(template.UID) is not { } type)
        {
            return saved;
        }

        if (saved.IsEmpty() || !template.IsSupply())
        {
            return new FLootBox(type);
        }

        if (saved.IsSupply())
        {
            // Elapsed time is kept but the target is the current one: 100 of 300 seconds becomes
            // 100 of 200 if the catalogue now says 200.
            saved.OpenConditions = new Item(type.OpenConditions) { Amount = saved.OpenConditions.Amount };
            saved.RewardAmount = type.RewardAmount;
        }

        return saved;
    }

    private FLootBoxStore NewStore()
    {
        Log.Warning("Init new Loot boxes store for player!");
        var store = new FLootBoxStore();
        foreach (var template in Data.StoreSettings.Slots)
        {
            if (template?.IsSupply() != true)
            {
                store.Slots.Add(null);
            }
            else if (Data.GetBox(template.UID) is { } type)
            {
                store.Slots.Add(new FLootBox(type));
            }
        }

        return store;
    }

    private void ReadySupplyBoxes()
    {
        for (var i = 0; i < Slots.Count; i++)
        {
            if (Slots[i] is { } box && box.IsSupply())
            {
                // SpeedUp ignores a box at the minimum date, so the start is set first. Moving it
                // back by the full 300 seconds of a 300-second timer then makes the box
                // READY_TO_OPEN.
                box.TimeLabel = WallClock.UtcNow;
                SpeedUp(i, box.OpenConditions.MaxAmount);
            }
        }
    }
}
