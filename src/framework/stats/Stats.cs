/*
 * Wraps one FStats record, which BeginPlay loads or creates and Save writes back under the same
 * key. Numbers go to the float table, while dates are kept as text. Changes stay in memory until
 * Save is called.
 */
using System.Globalization;

namespace PyxaPlugin;

/// <summary>A saved store of named numbers, texts and dates. It does nothing before <see cref="BeginPlay"/>.</summary>
public class Stats : Component
{
    public FStats? MyStats;

    private string MySaveKey = "";

    public void BeginPlay(string StatsSaveKey)
    {
        MySaveKey = StatsSaveKey;
        MyStats = Persistence.GetEncrypted<FStats>(MySaveKey) ?? FStats.New();
    }

    /// <summary>
    /// Integers share the float table, which holds whole numbers exactly up to 16,777,216.
    /// </summary>
    public int Set_INT(string Key, int Value) => Maths.RoundToInt(Set_FLOAT(Key, Value));

    public float Set_FLOAT(string Key, float Value) => MyStats?.SetFloatStat(Key, Value) ?? 0f;

    public string Set_STRING(string Key, string Value) => MyStats?.SetStringStat(Key, Value) ?? "";

    /// <summary>
    /// Returns the date as read back from its stored text, so fractions of a second are gone.
    /// ParseDate has to use the same culture as this and FStats.New.
    /// </summary>
    public DateTime? Set_DT(string Key, DateTime Value) =>
        ParseDate(Set_STRING(Key, Value.ToString(CultureInfo.CurrentCulture)));

    public int Get_INT(string Key) => Maths.RoundToInt(Get_FLOAT(Key));

    public float Get_FLOAT(string Key) => MyStats?.GetFloat(Key) ?? 0f;

    public string Get_STR(string Key) => MyStats?.GetString(Key) ?? "";

    public DateTime? Get_DT(string Key) => ParseDate(Get_STR(Key));

    public void Save()
    {
        if (MyStats is not null)
        {
            Persistence.SaveEncrypted(MySaveKey, MyStats);
        }
    }

    private static DateTime? ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : null;
}
