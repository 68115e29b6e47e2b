namespace Skarn;

public class Stats
{
    public Dictionary<string, float>? Data;

    public float Get(string? UID) => UID.NotNulAndEmpty() ? Data?.GetValueOrDefault(UID) ?? 0f : 0f;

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
