/*
 * Describes a notification channel, from which ChannelNotificationsPlatform registers its own.
 */
namespace Notifications;

public sealed record GameNotificationChannel(string Id, string Name, string Description)
{
    public enum NotificationStyle
    {
        None = 0,
        NoSound = 2,
        Default = 3,
        Popup = 4,
    }

    public enum PrivacyMode
    {
        Secret = -1,
        Private = 0,
        Public = 1,
    }

    public bool ShowsBadge { get; init; }

    public bool ShowLights { get; init; }

    public bool Vibrates { get; init; }

    public bool HighPriority { get; init; }

    /// <summary>
    /// Without this initializer the style would be 0, None. Privacy has none and so starts at 0,
    /// Private.
    /// </summary>
    public NotificationStyle Style { get; init; } = NotificationStyle.Default;

    public PrivacyMode Privacy { get; init; }
}
