/*
 * Turns configured prototypes into the tasks of a daily pack. OnDeserialized first builds a lookup
 * by UID and a list of the prototypes that aren't disabled, and the generators draw on both.
 * Whichever way a prototype is picked, GenerateNewFromProto copies it and rolls a target and a
 * reward scaled by difficulty.
 */
using System.Text.Json.Serialization;

namespace PyxaPlugin;

public class TaskConfigSO : IJsonOnDeserialized
{
    public List<FTask> AllTasks = [];
    public ProgressConfigSO RewardRoadConfig = new();

    /// <summary>By difficulty: X multiplies the target and Y the reward.</summary>
    public List<Vector2> DifficultyMultipliers = [];

    /// <summary>An entry for each task of a daily pack.</summary>
    public List<FTask.EDifficulty> TasksDifficultiesBlueprint = [];
    public List<string> FirstTasksPack = [];

    [JsonIgnore]
    public List<FTask> AvailableTasks { get; } = [];

    [JsonIgnore]
    public Dictionary<string, FTask> DataTable { get; } = [];

    public FTask? Get(string? UID) => UID.NotNulAndEmpty() ? DataTable.GetValueOrDefault(UID) : null;

    public List<FTask>? GenerateNewTasks()
    {
        if (TasksDifficultiesBlueprint.IsNullOrEmpty())
        {
            Log.Error("Unable to generate new tasks!");
            return null;
        }

        // Select also passes each entry's position, which becomes the Index by which the pack
        // finds the task.
        return [.. TasksDifficultiesBlueprint.Select(GenerateByDifficulty).OfType<FTask>()];
    }

    /// <summary>
    /// An unknown UID falls back to a random available prototype. An entry that yields no task is
    /// dropped and the rest keep their positions: if the second of three fails, the indexes are 0
    /// and 2.
    /// </summary>
    public List<FTask> GenerateForNewUser() =>
        [.. FirstTasksPack.Select((uid, i) => GenerateByDifficulty(uid, FTask.EDifficulty.EASY, i)).OfType<FTask>()];

    public FTask? GenerateByDifficulty(FTask.EDifficulty Difficulty, int Index) =>
        GenerateNewFromProto(AvailableTasks.Random(), Difficulty, Index);

    public FTask? GenerateByDifficulty(string UID, FTask.EDifficulty Difficulty, int Index) =>
        GenerateNewFromProto(Get(UID) ?? AvailableTasks.Random(), Difficulty, Index);

    public FTask? GenerateNewFromProto(FTask? Prototype, FTask.EDifficulty Dificulty, int Index)
    {
        if (Prototype is null)
        {
            Log.Error("Unable to generate task!");
            return null;
        }

        var multiplier = DifficultyMultipliers.GetSafe((int)Dificulty);
        // Works on a copy with items of its own, so the rolls below don't overwrite the
        // prototype's ranges.
        var task = new FTask(Prototype) { State = FTask.EState.NEW, Difficulty = Dificulty, Index = Index };
        // Drawn before Amount is zeroed, because the item still holds the prototype's range at
        // this point.
        task.Progress.MaxAmount = DrawScaled(task.Progress, multiplier.X);
        task.Progress.Amount = 0;
        task.Reward.Amount = task.Reward.MaxAmount = DrawScaled(task.Reward, multiplier.Y);
        return task;
    }

    public void OnDeserialized()
    {
        AvailableTasks.Clear();
        DataTable.Clear();
        if (AllTasks.IsNullOrEmpty())
        {
            Log.Error("Tasks config is empty!");
            return;
        }

        foreach (var prototype in AllTasks.OfType<FTask>())
        {
            // The first prototype with a UID keeps the table entry. Disabled ones are entered too,
            // so Get finds them although random picks don't.
            if (!DataTable.TryAdd(prototype.UID, prototype))
            {
                Log.Error($"Duplicated Tasks! {prototype.UID}");
            }

            if (prototype.State != FTask.EState.DISABLED)
            {
                AvailableTasks.Add(prototype);
            }
        }
    }

    /// <summary>
    /// Never returns less than 1: a draw of 7 times 2 gives 14, while 1 times 0.3 rounds to 0 and
    /// is raised to 1.
    /// </summary>
    private static int DrawScaled(Item range, float multiplier) =>
        Math.Max(1, Maths.RoundToInt(multiplier * range.RandomInRange()));
}
