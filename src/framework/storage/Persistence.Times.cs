/*
 * Stores times as text in the preferences and counts visits by hour of the day. AddVisitedTime
 * drives the counting: it checks the last active time, raises one of 24 counters and then renews
 * that time. GetMostVisitedTime reads the same counters and falls back to a usual hour when there
 * are none to read.
 */
using System.Globalization;
using System.Text.Json;

namespace PyxaPlugin;

public static partial class Persistence
{
    /// <summary>
    /// Stored texts depend on these formats, and a text must be read with the same bSaveSeconds it
    /// was written with. Otherwise it does not parse and comes back as the minimum date.
    /// </summary>
    public const string DTFormat = "MM/dd/yyyy HH:mm";
    public const string DTFormatSec = "MM/dd/yyyy HH:mm:ss";

    private const int HoursInDay = 24;
    private const int UsualVisitHour = 11;

    private static readonly TimeSpan MinTimeBetweenVisits = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Turns false at the first SetLastActiveTime, which AddVisitedTime also calls.
    /// </summary>
    public static bool IsFirstTimePlaying() => !Preferences.Store.Has(Constants.UserPrefKeys.LastActiveTime);

    public static DateTime GetLastActiveTime() => GetTimeFromPersistByKey(Constants.UserPrefKeys.LastActiveTime);

    public static void SetLastActiveTime() =>
        SaveTimeToPersist(Constants.UserPrefKeys.LastActiveTime, WallClock.LocalNow);

    /// <summary>The minimum date stands for "never".</summary>
    public static DateTime GetTimeFromPersistByKey(string Key, bool bSaveSeconds = false) =>
        GetTimeFromPersist(Preferences.Store.GetString(Key), bSaveSeconds);

    public static void SaveTimeToPersist(string Key, DateTime DT, bool bSaveSeconds = false) =>
        Preferences.Store.SetString(Key, DT.ToString(TimeFormat(bSaveSeconds), CultureInfo.InvariantCulture));

    public static DateTime GetTimeFromPersist(string? DateTimeString, bool bSaveSeconds = false)
    {
        if (string.IsNullOrEmpty(DateTimeString))
        {
            return DateTime.MinValue;
        }

        var format = TimeFormat(bSaveSeconds);
        if (DateTime.TryParseExact(DateTimeString, format, CultureInfo.InvariantCulture, default, out var time))
        {
            return time;
        }

        Log.Info("Error parsing Time!");
        return DateTime.MinValue;
    }

    public static void AddVisitedTime(DateTime time)
    {
        // With no stored time the difference runs from the minimum date, so a first visit counts.
        // Seconds are not stored: after a visit at 10:00:50 the next can count from 10:30:00.
        if (WallClock.LocalNow - GetLastActiveTime() < MinTimeBetweenVisits)
        {
            return;
        }

        var counts = ReadVisits() ?? new int[HoursInDay];
        counts[time.Hour]++;
        Preferences.Store.SetString(Constants.UserPrefKeys.VisitedTime, JsonSerializer.Serialize(new Visits(counts)));
        // Renewed only for a counted visit, so a call that was turned away does not prolong the
        // wait.
        SetLastActiveTime();
    }

    /// <summary>The local hour at which the player comes most often; the earliest, in a tie.</summary>
    public static int GetMostVisitedTime() =>
        ReadVisits() is { } counts ? Array.IndexOf(counts, counts.Max()) : UsualVisitHour;

    private static string TimeFormat(bool withSeconds) => withSeconds ? DTFormatSec : DTFormat;

    /// <summary>
    /// Gives exactly 24 counters or null. A missing, malformed or shorter list is null, and a
    /// longer one is cut, so an hour from 0 to 23 is a valid index.
    /// </summary>
    private static int[]? ReadVisits()
    {
        var json = Preferences.Store.GetString(Constants.UserPrefKeys.VisitedTime);
        try
        {
            var counts = json.NotNulAndEmpty() ? JsonSerializer.Deserialize<Visits>(json)?.visitedTimes : null;
            return counts is { Length: >= HoursInDay } ? counts[..HoursInDay] : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The property name is the key in the saved JSON; renaming it would lose the stored counts.
    /// </summary>
    private sealed record Visits(int[]? visitedTimes);
}
