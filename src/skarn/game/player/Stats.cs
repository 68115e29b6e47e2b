namespace Skarn;

public class Stats
{
    private const float Highest = 1e9f;

    public Dictionary<string, float>? Data;

    public float Get(string? UID) => UID.NotNulAndEmpty() ? Data?.GetValueOrDefault(UID) ?? 0f : 0f;

    /// <summary>All of these are counts or shares, and rivals are scaled by some of them.</summary>
    public void DropDamaged() => Data = Data?.Where(stat => stat.Value is >= 0f and <= Highest).ToDictionary();

    /// <summary>Adds to a statistic, or replaces it with <paramref name="bSet"/>. Returns the new value.</summary>
    public float Update(string? UID, float Delta, bool bSet)
    {
        if (!UID.NotNulAndEmpty())
        {
            return 0f;
        }

        Data ??= [];
        return Data[UID] = bSet ? Delta : Get(UID) + Delta;
    }
}
