namespace BrisvaneAds;

public sealed class AdsCustomSettings
{
    public bool bUseRewardeds;
    public bool bUseInters;
    public bool bUseBanners;
    public bool bShowMediationDebugger;
    public string SDKKey = "";
    public string BannerID = "";
    public string InterstitialID = "";
    public string RewardedID = "";
    public string BannerID_IOS = "";
    public string InterstitialID_IOS = "";
    public string RewardedID_IOS = "";
    public Color BannerBackground;

    /// <summary>Asked when no ad is ready. While empty, nothing is sent and the connection counts as up.</summary>
    public string ConnectionCheckUrl = "";
}
