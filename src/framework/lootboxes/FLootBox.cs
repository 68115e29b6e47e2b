namespace PyxaPlugin;

/// <summary>A box, both as the catalogue describes it and as it sits in a slot.</summary>
public class FLootBox
{
    public string UID = "";

    /// <summary>Amount is the seconds that have passed, MaxAmount the seconds the timer needs.</summary>
    public Item OpenConditions = new();
    public string GACHAuid = "";
    public EState State;

    /// <summary>The UTC moment the timer counts from; the minimum date until it starts.</summary>
    public DateTime TimeLabel;

    /// <summary>Gacha draws for each opening.</summary>
    public int RewardAmount;

    public FLootBox()
    {
    }

    public FLootBox(FLootBox? Other)
    {
        if (Other is null)
        {
            return;
        }

        UID = Other.UID;
        OpenConditions = new Item(Other.OpenConditions);
        GACHAuid = Other.GACHAuid;
        State = Other.State;
        TimeLabel = Other.TimeLabel;
        RewardAmount = Other.RewardAmount;
    }

    public enum EState
    {
        NONE,
        NEW,
        IDLE,
        OPENING,
        READY_TO_OPEN,
    }

    public bool IsSupply() =>
        UID.NotNulAndEmpty() && UID.StartsWith(LootBoxConfigSO.SupplyBoxPrefix, StringComparison.Ordinal);
}
