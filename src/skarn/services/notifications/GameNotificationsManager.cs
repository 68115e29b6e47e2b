/*
 * Reminds the player to come back. Initialize must run first; it connects the platform and stores
 * the texts. OnAppPause then drives the cycle: going to the background schedules the reminders
 * with ids 1 to 5, and returning records the visit and cancels those ids. Other notifications can
 * be made through CreateAndSchedule and go the same way through ReadyPlatform.
 */
using System.Text.RegularExpressions;

namespace Notifications;

/// <summary>Schedules the return reminders when the game goes to the background, and cancels them on return.</summary>
public partial class GameNotificationsManager : Component
{
    /// <summary>
    /// Follows the four ids that ReminderDays uses. It is also the last id canceled on return, so a
    /// longer ReminderDays needs a higher number here.
    /// </summary>
    private const int EightHoursId = 5;
    /// <summary>
    /// The entry at index id - 1 is the number of days for that id.
    /// </summary>
    private static readonly int[] ReminderDays = [1, 2, 3, 7];
    private static readonly Color Accent = new(0f, 179f / 255f, 2f / 255f, 1f);

    public IGameNotificationsPlatform? Platform;
    public bool Initialized;
    public bool inForeground = true;

    /// <summary>The title and body of each reminder, in the order of their ids.</summary>
    public string[] NotificationTexts = [];
    public string ChannelId = "";

    public void Initialize(string NChannel, string[] notificationStrings)
    {
        if (Initialized)
        {
            Log.Error("NotificationsManager already initialized.");
            return;
        }

        // Without a device service Platform stays null, yet Initialized still becomes true; later
        // calls then do nothing.
        if (App.Service<INotificationService>() is { } service)
        {
            var channel = new GameNotificationChannel(NChannel, "Game Channel", "Generic notifications")
            {
                Style = GameNotificationChannel.NotificationStyle.Popup,
                ShowLights = true,
                Vibrates = true,
                HighPriority = true,
                Privacy = GameNotificationChannel.PrivacyMode.Public,
            };
            Platform = new ChannelNotificationsPlatform(service, channel);
            Platform.NotificationReceived += OnNotificationReceived;
        }

        NotificationTexts = notificationStrings;
        ChannelId = NChannel;
        Initialized = true;
    }

    public void ScheduleAllNotifications()
    {
        // Each id takes two strings, so the four day reminders need at least 8.
        if (!Initialized || NotificationTexts.Length < ReminderDays.Length * 2)
        {
            Log.Error("Cant show notifications!");
            return;
        }

        // The reminders fall at the player's usual hour. If that is 18 and the player leaves on
        // Monday at 21:00, id 1 is due on Tuesday at 18:00 and id 4 on the next Monday at 18:00.
        var usualTime = WallClock.LocalNow.Date.AddHours(Persistence.GetMostVisitedTime());
        for (var id = 1; id <= ReminderDays.Length; id++)
        {
            ScheduleReminder(id, usualTime.AddDays(ReminderDays[id - 1]));
        }

        // The eight-hour reminder is optional: it needs strings 8 and 9, so a list of 8 or 9
        // strings goes without it.
        if (NotificationTexts.Length >= EightHoursId * 2)
        {
            ScheduleReminder(EightHoursId, WallClock.LocalNow.AddHours(8));
        }
    }

    public void CreateAndSchedule(int ID, string Title, string Body, DateTime DeliveryTime)
    {
        if (CreateNotification() is not { } notification)
        {
            return;
        }

        notification.Id = ID;
        notification.Title = Title;
        // A body may hold a backslash and an n as two characters, which become a line break here.
        // Unescape sees only the matched sequences, because it throws on ones it does not know.
        // The title is left as it is.
        notification.Body = EscapeSequence().Replace(Body, match => Regex.Unescape(match.Value));
        notification.DeliveryTime = DeliveryTime;
        notification.SmallIcon = "ic_stat_mail";
        notification.LargeIcon = "big";
        notification.Color = Accent;
        ScheduleNotification(notification);
    }

    public GameNotification? CreateNotification() => ReadyPlatform()?.CreateNotification();

    public void ScheduleNotification(GameNotification notification)
    {
        // The remainder is below int.MaxValue, so the cast cannot overflow.
        notification.Id ??= (int)(WallClock.UtcNow.Ticks % int.MaxValue);
        ReadyPlatform()?.ScheduleNotification(notification);
    }

    public void CancelNotification(int id) => ReadyPlatform()?.CancelNotification(id);

    public void CancelAllNotifications() => ReadyPlatform()?.CancelAllScheduledNotifications();

    public void DismissNotification(int id) => ReadyPlatform()?.DismissNotification(id);

    public void DismissAllNotifications() => ReadyPlatform()?.DismissAllDisplayedNotifications();

    public virtual void OnForegrounding()
    {
        Platform?.OnForeground();
        // Feeds the usual hour that ScheduleAllNotifications asks for later.
        Persistence.AddVisitedTime(WallClock.LocalNow);
        // Only the reminder ids are canceled, so notifications scheduled under other ids stay.
        for (var id = 1; id <= EightHoursId; id++)
        {
            CancelNotification(id);
        }
    }

    public virtual void OnBackgrounding()
    {
        Platform?.OnBackground();
        ScheduleAllNotifications();
    }

    protected override void OnAppPause(bool paused)
    {
        // Without a platform the visit is not recorded either, since OnForegrounding is never
        // reached from here.
        if (Platform is null || !Initialized)
        {
            return;
        }

        inForeground = !paused;
        if (paused)
        {
            OnBackgrounding();
        }
        else
        {
            OnForegrounding();
        }
    }

    protected override void OnDestroy()
    {
        (Platform as IDisposable)?.Dispose();
        inForeground = false;
    }

    // Only well-formed sequences, so that a stray backslash in a translation stays a backslash.
    [GeneratedRegex(@"\\([nrt\\]|u[0-9a-fA-F]{4})")]
    private static partial Regex EscapeSequence();

    private static void OnNotificationReceived(GameNotification notification) =>
        Log.Info($"Notification {notification.Id} was shown.");

    /// <summary>
    /// Titles and bodies alternate: id 1 uses strings 0 and 1, and id 5 uses 8 and 9.
    /// </summary>
    private void ScheduleReminder(int id, DateTime time) =>
        CreateAndSchedule(id, NotificationTexts[(id - 1) * 2], NotificationTexts[(id - 1) * 2 + 1], time);

    /// <summary>
    /// Logs an early call but does not throw; the callers' ?. then skips the work when there is no
    /// platform.
    /// </summary>
    private IGameNotificationsPlatform? ReadyPlatform()
    {
        if (!Initialized)
        {
            Log.Error("Must call Initialize() first.");
        }

        return Platform;
    }
}
