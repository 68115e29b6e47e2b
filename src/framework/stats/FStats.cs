/*
 * Holds the number and text tables that Stats saves, with setters that ignore a null or empty key
 * and getters that answer 0 or an empty text for a missing one.
 */
using System.Globalization;

namespace PyxaPlugin;

public class FStats
{
    public Dictionary<string, float> FloatData = [];
    public Dictionary<string, string> StringData = [];

    public static FStats New()
    {
        Log.Warning("New stats!");
        var stats = new FStats();
        stats.SetFloatStat("SomeNumber", 123f);
        stats.SetStringStat("DateTime_Created", WallClock.UtcNow.ToString(CultureInfo.CurrentCulture));
        return stats;
    }

    public float SetFloatStat(string? UID, float NewValue) => UID.NotNulAndEmpty() ? FloatData[UID] = NewValue : 0f;

    public string SetStringStat(string? UID, string NewValue) => UID.NotNulAndEmpty() ? StringData[UID] = NewValue : "";

    public float GetFloat(string? UID) => FloatData.GetValueOrDefault(UID ?? "");

    public string GetString(string? UID) => StringData.GetValueOrDefault(UID ?? "") ?? "";

    /// <summary>
    /// A missing stat counts as 0, so a first delta of 5 stores 5. With an empty key nothing is
    /// stored and 0 comes back.
    /// </summary>
    public float DeltaStat(string? UID, float Delta) => SetFloatStat(UID, GetFloat(UID) + Delta);
}
