namespace BrisvaneAds;

/// <summary>What analytics reports about one ad.</summary>
public sealed class AdInfo(
    string placement, bool isRewarded, bool hasInternet = true, string availability = "available")
{
    public string Placement = placement;
    public bool bIsRewarded = isRewarded;
    public bool HasInternet = hasInternet;

    /// <summary>"available", "watched", "canceled", "waited" or "not_available".</summary>
    public string Availability = availability;
}
