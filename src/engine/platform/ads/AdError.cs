namespace Engine;

public sealed record AdError(AdErrorCode Code, string? Message = null, string? LoadFailure = null);

public enum AdErrorCode
{
    Unknown = 0,
    NothingToShow = 1,
    NotLoaded = 2,
    ScreenBusy = 3,
    CouldNotDraw = 4,

    /// <summary>The device closes ad screens as soon as they open, so another try cannot succeed.</summary>
    DeviceClosesAds = -5602,
}
