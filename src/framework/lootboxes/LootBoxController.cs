/*
 * Takes boxes through their states: AddBox stores one as NEW, and BoxAction moves it to IDLE,
 * OPENING and, once its timer has run out, on to its rewards. An opened ordinary box leaves its
 * slot, while a supply box starts its timer again. The methods share PlayerBoxes, which BeginPlay
 * must fill first, and report changes through PublishChange. ToggleTickCoroutine must be switched
 * on for timers to advance by themselves.
 */
namespace PyxaPlugin;

/// <summary>The player's row of box slots. Rewards are announced; granting them is up to the subscriber.</summary>
public partial class LootBoxController : Component
{
    public LootBoxConfigSO Data = new();
    public Gacha GACHA = null!;

    /// <summary>Null until <see cref="BeginPlay"/> has loaded the slots.</summary>
    public FLootBoxStore? PlayerBoxes;

    public delegate void OnLootBoxUpdate(FLootBoxStore PlayerBoxes);

    /// <summary>
    /// Amount counts openings, not items, and Reward is null when the box's reward table isn't
    /// found.
    /// </summary>
    public delegate void OnLootBoxReward(FLootBox Box, int Amount, List<Item>? Reward);

    public event OnLootBoxUpdate? EventOnInitDone;

    public event OnLootBoxUpdate? EventOnUpdate;

    public event OnLootBoxReward? EventOnLootBoxOpenReward;

    /// <summary>
    /// Before loading this is a new empty list on each call, so counts are 0 and CheckSlot fails.
    /// </summary>
    private List<FLootBox?> Slots => PlayerBoxes?.Slots ?? [];

    public FLootBox? GetMyBox(int SlotNum) => CheckSlot(SlotNum) ? Slots[SlotNum] : null;

    public int FreeSlotIndex() => Slots.FindIndex(box => box.IsEmpty());

    public int FreeSlotsAmount() => Slots.Count(box => box is null);

    /// <summary>
    /// With one ordinary and two supply boxes opening, true gives 1 and false gives 3.
    /// </summary>
    public int OpeningBoxAmount(bool bExceptSupply) => Slots.Count(
        box => !box.IsEmpty() && box.State == FLootBox.EState.OPENING && !(bExceptSupply && box.IsSupply()));

    public bool OpeningLimitReached() => OpeningBoxAmount(true) >= PlayerBoxes?.SimultaneousOpeningBoxesCount;

    /// <summary>Puts a new box into the first free slot and returns that slot, or -1.</summary>
    public int AddBox(string NewBoxUID)
    {
        if (Data.GetBox(NewBoxUID) is not { } type)
        {
            Log.Error($"Unable to find loot box by UID: {NewBoxUID}");
            return -1;
        }

        var slot = FreeSlotIndex();
        if (slot < 0)
        {
            Log.Error("There is no free slot!");
            return -1;
        }

        Slots[slot] = new FLootBox(type) { State = FLootBox.EState.NEW };
        PublishChange();
        return slot;
    }

    /// <summary>What a slot's button does. <paramref name="Amount"/> is the seconds a running timer skips.</summary>
    public void BoxAction(int SlotNum, int Amount = 0)
    {
        // A free or missing slot and the state NONE match no case, so nothing happens.
        switch (GetMyBox(SlotNum)?.State)
        {
            case FLootBox.EState.NEW:
                SetIdle(SlotNum);
                break;
            case FLootBox.EState.IDLE:
                StartOpen(SlotNum);
                break;
            case FLootBox.EState.OPENING:
                SpeedUp(SlotNum, Amount);
                break;
            case FLootBox.EState.READY_TO_OPEN:
                OpenSlot(SlotNum);
                break;
        }
    }

    public void SetIdle(int SlotNum)
    {
        if (GetMyBox(SlotNum) is { } box)
        {
            box.State = FLootBox.EState.IDLE;
            PublishChange();
        }
    }

    /// <summary>
    /// Doesn't check the state: BoxAction calls it only at READY_TO_OPEN.
    /// </summary>
    public void OpenSlot(int SlotNum)
    {
        var box = GetMyBox(SlotNum);
        if (box.IsEmpty())
        {
            return;
        }

        // Rewards are announced while the box is still in its slot, so a subscriber that adds a
        // box can't take this slot.
        OpenBox(box, 1);
        if (!box.IsSupply())
        {
            RemoveBoxFromSlot(SlotNum);
            return;
        }

        StartOpen(SlotNum);
    }

    /// <summary>Draws a box's rewards without touching any slot.</summary>
    public void OpenBox(FLootBox? BoxToOpen, int Amount = 1)
    {
        if (BoxToOpen is not null)
        {
            // Two openings of a box with RewardAmount 3 make 6 draws.
            var reward = GACHA.OpenBox(BoxToOpen.GACHAuid, Amount * BoxToOpen.RewardAmount);
            EventOnLootBoxOpenReward?.Invoke(BoxToOpen, Amount, reward);
        }
    }

    public void RemoveBoxFromSlot(int SlotNum)
    {
        if (CheckSlot(SlotNum))
        {
            Slots[SlotNum] = null;
            PublishChange();
        }
    }

    private bool CheckSlot(int slot)
    {
        var exists = slot >= 0 && slot < Slots.Count;
        if (!exists)
        {
            Log.Error("GetMyBox -> Bad Parameters!");
        }

        return exists;
    }

    /// <summary>
    /// Subscribers run before the save, so what they change in the slots at once is written too.
    /// PlayerBoxes is set by now, because callers have already found a slot.
    /// </summary>
    private void PublishChange()
    {
        EventOnUpdate?.Invoke(PlayerBoxes!);
        Save();
    }
}
