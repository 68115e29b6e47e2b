namespace Notifications;

/// <summary>A notification being put together. Each platform makes and accepts its own subclass.</summary>
public abstract class GameNotification
{
    public int? Id { get; set; }

    public string Title { get; set; } = "";

    public string Body { get; set; } = "";

    public string? Subtitle { get; set; }

    public string? Group { get; set; }

    public int? BadgeNumber { get; set; }

    /// <summary>Local time; without one the notification is due at once.</summary>
    public DateTime? DeliveryTime { get; set; }

    public bool Scheduled { get; internal set; }

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }

    public Color? Color { get; set; }
}
