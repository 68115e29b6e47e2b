/*
 * Translates between the game's notifications and the device service's notices. The constructor
 * registers the channel and starts listening; ScheduleNotification turns a GameNotification into a
 * Notice, and OnDelivered turns a delivered Notice back into a GameNotification for
 * NotificationReceived.
 */
namespace Notifications;

/// <summary>Sends every notification to the device's service on one channel.</summary>
public sealed class ChannelNotificationsPlatform : IGameNotificationsPlatform, IDisposable
{
    private readonly INotificationService _service;
    private readonly string _channel;

    public ChannelNotificationsPlatform(INotificationService service, GameNotificationChannel channel)
    {
        (_service, _channel) = (service, channel.Id);
        // A notice names its channel by id only, so the channel is registered here, before
        // anything can be scheduled.
        service.RegisterChannel(new NoticeChannel(channel.Id, channel.Name, channel.Description, channel.HighPriority));
        service.Delivered += OnDelivered;
    }

    public event Action<GameNotification>? NotificationReceived;

    public GameNotification CreateNotification() => new ChannelNotification();

    public void ScheduleNotification(GameNotification notification)
    {
        // ChannelNotification is private, so only objects from CreateNotification pass; others are
        // logged and stay unscheduled.
        if (notification is not ChannelNotification)
        {
            Log.Error("Notification provided to ScheduleNotification isn't an AndroidGameNotification.");
            return;
        }

        var due = notification.DeliveryTime ?? WallClock.LocalNow;
        // The service's id is written back, so that a notification passed in without one can still
        // be canceled later.
        notification.Id = _service.Schedule(
            new Notice(notification.Id, _channel, notification.Title, notification.Body, due)
            {
                Group = notification.Group,
                Badge = notification.BadgeNumber,
                SmallIcon = notification.SmallIcon,
                LargeIcon = notification.LargeIcon,
                Accent = notification.Color?.ToHex(),
            });
        notification.Scheduled = true;
    }

    public void CancelNotification(int id) => _service.Cancel(id);

    public void DismissNotification(int id) => _service.Dismiss(id);

    public void CancelAllScheduledNotifications() => _service.CancelAll();

    public void DismissAllDisplayedNotifications() => _service.DismissAll();

    // The service keeps its own schedule, so there is nothing to hand over or take back.
    public void OnForeground()
    {
    }

    public void OnBackground()
    {
    }

    /// <summary>
    /// Only stops listening. Notices already scheduled are not canceled, so they can still appear.
    /// </summary>
    public void Dispose() => _service.Delivered -= OnDelivered;

    /// <summary>
    /// Just these four values are carried back; the rest keep their defaults.
    /// </summary>
    private void OnDelivered(Notice notice) => NotificationReceived?.Invoke(new ChannelNotification
    {
        Id = notice.Id,
        Title = notice.Title,
        Body = notice.Body,
        DeliveryTime = notice.Due,
    });

    private sealed class ChannelNotification : GameNotification;
}
