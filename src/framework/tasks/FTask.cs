namespace PyxaPlugin;

/// <summary>A daily task, or the prototype that tasks are generated from.</summary>
public class FTask
{
    /// <summary>The position in the pack, by which the task is found.</summary>
    public int Index;
    public string UID = "";
    public string ImplUID = "";
    public EState State;
    public EDifficulty Difficulty;

    /// <summary>Amount out of MaxAmount. In a prototype, the range that the target is drawn from.</summary>
    public Item Progress = null!;

    /// <summary>In a prototype, the range that the reward is drawn from.</summary>
    public Item Reward = new();

    public FTask()
    {
    }

    public FTask(FTask Other)
    {
        Index = Other.Index;
        UID = Other.UID;
        ImplUID = Other.ImplUID;
        State = Other.State;
        Difficulty = Other.Difficulty;
        Progress = new Item(Other.Progress);
        Reward = new Item(Other.Reward);
    }

    public enum EState
    {
        DISABLED,
        NEW,
        IDLE,
        COMPLETE,
        REWARD_CLAIMED,
    }

    public enum EDifficulty
    {
        EASY,
        MEDIUM,
        HARD,
        VERY_HARD,
    }

    public bool Valid() => UID.NotNulAndEmpty() && Progress is not null && Reward is { Amount: >= 0 }
        && Enum.IsDefined(State) && Enum.IsDefined(Difficulty);

    public override string ToString() => $"Task {Index}: {UID} ({State})";
}
