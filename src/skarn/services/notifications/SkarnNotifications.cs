/*
 * Schedules local notices as the game leaves the foreground and withdraws them when it returns.
 * Init must run first: until then no box notices are collected and nothing is cancelled on return.
 * OnBackgrounding refreshes the reminder texts, lets the base class do its part, then adds the
 * notices for boxes and for tasks. Those use fixed ids, which OnForegrounding cancels one by one.
 */
using System.Globalization;
using Notifications;

namespace Skarn;

/// <summary>Adds the notices about boxes and daily tasks to the return reminders.</summary>
public sealed class SkarnNotifications : GameNotificationsManager
{
    /// <summary>
    /// Ids 6 to 13 form one unbroken range that OnForegrounding walks from FirstChestId to TasksId;
    /// an id outside it would not be cancelled there.
    /// </summary>
    private const int FirstChestId = 6;
    private const int AnyChestId = 12;
    private const int TasksId = 13;
    /// <summary>
    /// Hour of the local day. Tasks created on today's UTC date are announced at 10:00 tomorrow,
    /// others at 10:00 today.
    /// </summary>
    private const int TasksHour = 10;

    /// <summary>
    /// DAY1 must stay first, because ReminderTexts overwrites element 0 with its numbered title.
    /// </summary>
    private static readonly string[] Reminders = ["DAY1", "DAY2", "DAY3", "DAY7", "8HOURS"];

    /// <summary>The day of the player's streak that the first reminder speaks of.</summary>
    public int Day;

    /// <summary>
    /// Boxes of one kind share an id. The null UID of the "any box is ready" notice falls through
    /// to 12, as does an unknown one.
    /// </summary>
    public static int GetIntID(string? UID) => UID switch
    {
        "SUPPLY_1" => FirstChestId,
        "CommonBox" => 7,
        "UncommonBox" => 8,
        "RareBox" => 9,
        "EpicBox" => 10,
        "LegendaryBox" or "Legendary" => 11,
        _ => AnyChestId,
    };

    /// <summary>Local time; null without a task set.</summary>
    public static DateTime? GetTasksNotifTime(FUserTasks? tasks) => tasks is null
        ? null
        : WallClock.LocalNow.Date.AddDays(tasks.Created.Date == WallClock.UtcNow.Date ? 1 : 0).AddHours(TasksHour);

    public void Init()
    {
        Day = Math.Max(Day, 2);
        Preferences.Store.SetInt("DSTREAK", Day);
        Initialize("drelvokdiehard", ReminderTexts());

        // What the last run scheduled as it closed may speak of a box that is opened in this one.
        CancelAllNotifications();
    }

    public List<ChestNotification> GetChestsForNotifications(LootBoxController? controller)
    {
        if (!Initialized || controller.OrNull()?.PlayerBoxes is not { Slots: var slots })
        {
            return [];
        }

        // Empty slots are null and drop out here, which is what makes the box! sound. Each opening
        // box gives its own notice, while ready boxes share a single one, however many there are.
        var chests = slots.Where(box => box?.State == FLootBox.EState.OPENING).Select(box => WhenReady(box!)).ToList();
        if (slots.Exists(box => box?.State == FLootBox.EState.READY_TO_OPEN))
        {
            chests.Add(new(null, WallClock.LocalNow.AddHours(1), Text("CHEST_ANY_T"), Text("CHEST_ANY_D")));
        }

        return chests;
    }

    public override void OnBackgrounding()
    {
        // The player may have changed the language since the start.
        NotificationTexts = ReminderTexts();
        base.OnBackgrounding();
        // Without a game instance there are no boxes or tasks to read, so only the base class's
        // work is done.
        if (!SkarnGameInstance.Exist)
        {
            return;
        }

        foreach (var chest in GetChestsForNotifications(SkarnGameInstance.I.LBController))
        {
            CreateAndSchedule(GetIntID(chest.UID), chest.Title, chest.Body, chest.DT);
        }

        if (GetTasksNotifTime(SkarnGameInstance.I.TMaster.SaveData) is { } time)
        {
            CreateAndSchedule(TasksId, Text("TASKS_T"), Text("TASKS_D"), time);
        }
    }

    public override void OnForegrounding()
    {
        for (var id = FirstChestId; Initialized && id <= TasksId; id++)
        {
            CancelNotification(id);
        }

        base.OnForegrounding();
    }

    public void Test()
    {
        OnBackgrounding();
        Log.Info($"Day = {Day}");
    }

    private static string Text(string name) => Locale.GetText("SID_NOTIF_" + name);

    /// <summary>A translator's stray brace costs that one notice its numbers, not the rest of the schedule.</summary>
    private static string Formatted(string name, params object[] values)
    {
        var text = Text(name);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            Log.Error($"The text SID_NOTIF_{name} is no format for {values.Length} values: {text}");
            return text;
        }
    }

    private static ChestNotification WhenReady(FLootBox box)
    {
        // The start plus the opening time in seconds: 12:00:00 and 3600 give 13:00 UTC, shown as
        // 15:00 in a zone two hours ahead. The kind is set because ConvertTimeFromUtc throws on a
        // time marked as local.
        var ready = DateTime.SpecifyKind(box.TimeLabel.AddSeconds(box.OpenConditions.MaxAmount), DateTimeKind.Utc);
        var name = Locale.GetText("SID_" + box.UID).ToUpperInvariant();
        return new ChestNotification(
            box.UID,
            TimeZoneInfo.ConvertTimeFromUtc(ready, WallClock.LocalZone),
            Formatted("CHEST_T", name),
            Rng.Pick(Text("CHEST_D").Split('|')));
    }

    private string[] ReminderTexts()
    {
        // Title and body alternate, so five reminders make ten texts: DAY1_T at 0, DAY1_D at 1, up
        // to 8HOURS_D at 9.
        var texts = Reminders.SelectMany(name => new[] { Text(name + "_T"), Text(name + "_D") }).ToArray();
        texts[0] = Formatted("DAY1_T", Day, Day + 1);
        return texts;
    }
}
