/*
 * Brings up the ad network and passes its events on. Init fetches the network service and starts
 * it; when the network says it is ready, OnSdkInitialized creates the banner and starts the
 * rewarded and interstitial cycles that Settings allow, then sets bInitialized. Until that moment
 * IsReady is false and ShowBanner does nothing.
 */
namespace BrisvaneAds;

/// <summary>Talks to the ad network for <see cref="AdsManager"/> and keeps one ad of each kind loaded.</summary>
public sealed partial class AdsSdkComp : Component
{
    /// <summary>
    /// Passed to the network as the unit ID when the settings leave one blank, after UnitOrNone has
    /// logged the error.
    /// </summary>
    private const string NoUnit = "empty";
    private const float ReloadSeconds = 3f;

    /// <summary>The rewarded ad whose outcome has not been reported yet.</summary>
    public AdDetails? ShowedInfo;
    public AdsCustomSettings Settings = new();
    public string RewardedID = NoUnit;
    public string BannerID = NoUnit;
    public string InterstitialID = NoUnit;
    public bool bInitialized;
    public bool bShowDebug;

    /// <summary>
    /// Stays null without an SDK key or a network service; the load calls then do nothing.
    /// </summary>
    private IAdNetwork? _network;

    public event Action<bool>? onFinishAdsEvent;

    public event Action<AdDetails?, AdError?, bool>? onErrorEvent;

    public event Action? onInterDismissedEvent;

    public event Action? OnBannerInitialized;

    public event Action<bool>? onAdLoadedEvent;

    public void Init(AdsCustomSettings settings)
    {
        Settings = settings;
        if (string.IsNullOrEmpty(settings.SDKKey))
        {
            Log.Error("[Brisvane] Cant init SDK with a null SDK key!");
            return;
        }

        _network = App.Service<IAdNetwork>();
        if (_network is not null)
        {
            // Subscribed before Initialize, so a network that is ready at once is still heard.
            _network.Initialized += OnSdkInitialized;
            _network.Initialize(settings.SDKKey);
        }
    }

    /// <summary>
    /// bInitialized is set only after _network, which is what the ! relies on. A kind switched off
    /// in Settings is never started here, and its ID stays NoUnit.
    /// </summary>
    public bool IsReady(bool bIsRewarded) => bInitialized
        && (bIsRewarded ? _network!.Rewarded.IsReady(RewardedID) : _network!.Interstitial.IsReady(InterstitialID));

    public void ShowBanner(bool bShow, BannerPosition position)
    {
        // An early request is dropped, not kept for later.
        if (!bInitialized)
        {
            return;
        }

        if (bShow)
        {
            _network!.ShowBanner(BannerID, position);
        }
        else
        {
            _network!.HideBanner(BannerID);
        }
    }

    /// <summary>
    /// Reaches AdsManager like a real result, so a waiting caller is answered, but ShowedInfo stays
    /// as it is.
    /// </summary>
    public void ForceFinishAds(bool bFinished) => onFinishAdsEvent?.Invoke(bFinished);

    public void ForceFinishInters() => onInterDismissedEvent?.Invoke();

    /// <summary>
    /// Acts as a failed rewarded ad with no details; AdsManager then retries if an ad is pending
    /// and one is ready, and otherwise cancels.
    /// </summary>
    public void ForceError() => onErrorEvent?.Invoke(null, null, true);

    /// <summary>Reports a loaded rewarded ad after two seconds, to try out screens that wait for one.</summary>
    public void ForceLoadedLater() => CallAfter(2f, () => onAdLoadedEvent?.Invoke(true));

    protected override void OnDestroy()
    {
        if (_network is not null)
        {
            _network.Initialized -= OnSdkInitialized;
            // Runs even for a kind that was never started, since removing a handler that was not
            // added does nothing.
            StopRewarded(_network.Rewarded);
            StopInterstitials(_network.Interstitial);
        }
    }

    private static string UnitOrNone(string configured, string kind)
    {
        if (string.IsNullOrEmpty(configured))
        {
            Log.Error($"[Brisvane] {kind} ID in Settings is Empty!");
            return NoUnit;
        }

        return configured;
    }

    private void OnSdkInitialized()
    {
        var network = _network!;
        bShowDebug = Settings.bShowMediationDebugger;
        if (bShowDebug)
        {
            network.ShowDebugger();
        }

        network.HasUserConsent = true;
        if (Settings.bUseBanners)
        {
            BannerID = UnitOrNone(Settings.BannerID, "Banner");
            network.CreateBanner(BannerID, BannerPosition.BottomCenter, Settings.BannerBackground);
            OnBannerInitialized?.Invoke();
        }

        if (Settings.bUseRewardeds)
        {
            StartRewarded(network.Rewarded);
        }

        if (Settings.bUseInters)
        {
            StartInterstitials(network.Interstitial);
        }

        Log.Info("[Brisvane] Ads SDK is initialized.");
        // Set last, so that IsReady and ShowBanner cannot use the unit IDs before they are chosen.
        bInitialized = true;
    }
}
