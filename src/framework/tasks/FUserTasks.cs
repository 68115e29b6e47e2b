using System.Text.Json.Serialization;

namespace PyxaPlugin;

/// <summary>One day's pack of tasks.</summary>
public class FUserTasks
{
    public List<FTask> Data = [];
    public DateTime Created;

    /// <summary>Outlives the pack, so it is saved under keys of its own.</summary>
    [JsonIgnore]
    public AProgress RewardRoad = new();

    public FTask? Get(int Index) => Data.Find(task => task.Index == Index);

    public bool ReplaceTask(int Index, FTask? NewTask)
    {
        var position = Data.FindIndex(task => task.Index == Index);
        if (position < 0 || NewTask is null)
        {
            return false;
        }

        Data[position] = NewTask;
        return true;
    }

    /// <summary>A pack lasts until 00:00 UTC.</summary>
    public bool Valid() =>
        !Data.IsNullOrEmpty()
        && Created.Date >= WallClock.UtcNow.Date
        && Data.TrueForAll(task => task?.Valid() == true);
}
