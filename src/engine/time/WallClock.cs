namespace Engine;

/// <summary>The calendar time of the clock that the host injected.</summary>
public static class WallClock
{
    public static DateTime UtcNow => World.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => World.Current.Options.Clock.GetLocalNow().DateTime;

    public static TimeZoneInfo LocalZone => World.Current.Options.Clock.LocalTimeZone;
}
