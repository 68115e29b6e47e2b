/*
 * Splits seconds into days, hours, minutes and seconds, skips leading units that are zero and
 * joins the rest. The public methods differ in how many units they keep at least, in padding and
 * in separators.
 */
namespace PyxaPlugin;

/// <summary>Texts for countdowns and durations.</summary>
public static class TimerFormat
{
    private static readonly WorldLocal<string[]> Postfixes = new(() => ["d", "h", "m", "s"]);

    /// <summary>The postfixes of days, hours, minutes and seconds.</summary>
    public static string[] TimeIds => Postfixes.Value;

    public static void SetTimePostfixes(string[]? newTimeIds)
    {
        // Each of the four units reads its own postfix by index, so null or a shorter array is
        // ignored and the old texts stay.
        if (newTimeIds is { Length: > 3 })
        {
            Postfixes.Value = newTimeIds;
        }
    }

    /// <summary>"2h"</summary>
    public static string OneDigitTime(double Seconds)
    {
        var units = Split(Seconds);
        // 7325 seconds give "2h", and 0 gives "0s", because the last unit is kept.
        var first = FirstShown(units, atLeast: 1);
        return $"{units[first]}{TimeIds[first]}";
    }

    /// <summary>"1h 2m"</summary>
    public static string ShortTime_ZeroesFree(double Seconds)
    {
        var units = Split(Seconds);
        // Keeping two units guarantees that first + 1 exists. Only leading zeros go: 45 seconds
        // give "0m 45s" and 3600 give "1h 0m".
        var first = FirstShown(units, atLeast: 2);
        return $"{units[first]}{TimeIds[first]} {units[first + 1]}{TimeIds[first + 1]}";
    }

    /// <summary>"01h 02m"</summary>
    public static string ShortTime(double seconds) => ShortTime(seconds, TimeIds);

    /// <summary>
    /// Padded runs on to the seconds, so 3725 yields three parts, of which the first two are kept.
    /// </summary>
    public static string ShortTime(double sec, string[] timePostfixes) =>
        string.Join(' ', Padded(sec, timePostfixes, atLeast: 2).Take(2));

    /// <summary>"01h 02m 05s"</summary>
    public static string LongTime(double seconds) => LongTime(seconds, TimeIds);

    /// <summary>
    /// Hours stay even when zero: 65 seconds give "00h 01m 05s".
    /// </summary>
    public static string LongTime(double sec, string[] timePostfixes) =>
        string.Join(' ', Padded(sec, timePostfixes, atLeast: 3));

    /// <summary>"01:02:05"</summary>
    public static string TimeWithoutLocale(double seconds) => string.Join(':', Padded(seconds, null, atLeast: 2));

    private static IEnumerable<string> Padded(double seconds, string[]? postfixes, int atLeast)
    {
        var units = Split(seconds);
        for (var i = FirstShown(units, atLeast); i < units.Length; i++)
        {
            yield return $"{units[i]:D2}{postfixes.GetSafe(i)}";
        }
    }

    /// <summary>Skips leading zero units, but leaves at least the given number of them.</summary>
    private static int FirstShown(int[] units, int atLeast)
    {
        var first = 0;
        // For 45 seconds the units are 0, 0, 0, 45: atLeast 1 stops at index 3, atLeast 2 at index
        // 2.
        while (first < units.Length - atLeast && units[first] <= 0)
        {
            first++;
        }

        return first;
    }

    private static int[] Split(double seconds)
    {
        // Fractions are dropped, so 59.9 counts as 59 seconds. Hours wrap into days: 90,000
        // seconds give 1, 1, 0, 0. FromSeconds throws for NaN and for values beyond its range.
        var span = TimeSpan.FromSeconds(seconds);
        return [span.Days, span.Hours, span.Minutes, span.Seconds];
    }
}
