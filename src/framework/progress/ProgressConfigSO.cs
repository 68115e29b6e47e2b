namespace PyxaPlugin;

/// <summary>A table of levels over a growing amount.</summary>
public class ProgressConfigSO
{
    /// <summary>Stands in for the next threshold at the last level.</summary>
    public const int NoNextLevel = 999999999;

    /// <summary>The stem of the save keys; empty for progress that is never saved.</summary>
    public string Key = "";
    public Item ProgressItem = new();
    public List<AProgress.Level> Levels = [];

    /// <summary>The last level whose threshold is at or below the amount; -1 below the first.</summary>
    public int GetLevel(int CurrentProgress, out int CurrentRequired, out int NextRequired)
    {
        var level = -1;
        while (Levels.GetSafe(level + 1)?.Required <= CurrentProgress)
        {
            level++;
        }

        CurrentRequired = Levels.GetSafe(level)?.Required ?? 0;
        NextRequired = Levels.GetSafe(level + 1)?.Required ?? NoNextLevel;
        return level;
    }

    /// <summary>The thresholds of a level and of the one after it, when both exist.</summary>
    public (int Current, int Next)? GetExpValesForLevel(int Level) =>
        Levels.GetSafe(Level) is { } current && Levels.GetSafe(Level + 1) is { } next
            ? (current.Required, next.Required)
            : null;

    public Item? GetReward(int LevelIndex) => Levels.GetSafe(LevelIndex)?.Reward;
}
