/*
 * Builds the two scene objects that carry ads and analytics, with keys read from the app's
 * settings. The ads object is made first, because AnalyticsManager subscribes to AdsManager only
 * if one exists when it starts.
 */
using BrisvaneAds;
using BrisvaneAnalytics;

namespace Skarn;

public static class ServiceTemplates
{
    /// <summary>The publisher's managers, which the first scene makes and which then outlive it.</summary>
    public static void AddManagers()
    {
        // CustomSettings is filled before the component is added, so the SDK start in
        // AdsManager.OnCreate finds the keys.
        _ = new SceneObject("AdsManager") { new AdsSdkComp(), new AdsManager { CustomSettings = AdSettings() } };
        _ = new SceneObject("AnalyticsManager")
        {
            new AnalyticsSdkComp(),
            new AttributionComp
            {
                DeveloperKey = App.Setting("AttributionKey"),
                ApplicationID = App.Setting("AttributionAppId"),
            },
            new AnalyticsManager(),
        };
    }

    private static AdsCustomSettings AdSettings() => new()
    {
        bUseRewardeds = true,
        bUseInters = true,
        bUseBanners = true,
        SDKKey = App.Setting("AdsKey"),
        BannerID = App.Setting("AdsBannerUnit"),
        InterstitialID = App.Setting("AdsInterstitialUnit"),
        RewardedID = App.Setting("AdsRewardedUnit"),
        BannerBackground = Palette.Raised,
        ConnectionCheckUrl = App.Setting("ConnectionCheckUrl"),
    };
}
