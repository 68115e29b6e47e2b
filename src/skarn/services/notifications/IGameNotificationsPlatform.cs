/*
 * A device's notification service behind one contract: it creates the notification objects that it
 * schedules, and cancels or dismisses them by integer id or all together.
 */
namespace Notifications;

public interface IGameNotificationsPlatform
{
    event Action<GameNotification>? NotificationReceived;

    GameNotification CreateNotification();

    void ScheduleNotification(GameNotification notification);

    void CancelNotification(int id);

    void DismissNotification(int id);

    void CancelAllScheduledNotifications();

    void DismissAllDisplayedNotifications();

    void OnForeground();

    void OnBackground();
}
