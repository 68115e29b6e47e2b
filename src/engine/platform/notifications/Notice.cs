namespace Engine;

/// <param name="Due">Local time. A time in the past means at once.</param>
public sealed record Notice(int? Id, string Channel, string Title, string Body, DateTime Due)
{
    public string? Group { get; init; }

    public int? Badge { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }

    /// <summary>The accent colour, as "#RRGGBB".</summary>
    public string? Accent { get; init; }
}

public sealed record NoticeChannel(string Id, string Name, string Description, bool IsUrgent);
