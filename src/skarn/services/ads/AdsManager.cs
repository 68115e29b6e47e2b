/*
 * Gives the game static calls that work on one shared manager, held in _instance. OnCreate claims
 * that place, finds or adds the AdsSdkComp and normally starts it. ShowRewarded and ShowInter
 * check that the manager exists and an ad may be shown, then hand over to ShowAdInner; their
 * return value says only that the ad was requested, and the outcome comes later through the
 * callback.
 */
namespace BrisvaneAds;

/// <summary>The game's way to ads: it paces interstitials and answers each caller once when its ad ends.</summary>
public sealed partial class AdsManager : Component
{
    public const string version = "1.1.0";

    private static readonly WorldLocal<AdsManager?> _instance = new();

    /// <summary>
    /// Read in OnCreate, so it must be set before the component is created. When it is off,
    /// Initialize has to be called separately.
    /// </summary>
    public bool bInitializeOnStart = true;
    public AdsCustomSettings CustomSettings = new();
    public int CooldownBetweenInterstitials = 30;
    public bool bCanShowBanner = true;
    public bool bIntersOn = true;
    public AdsSdkComp AdsSdk = null!;
    /// <summary>
    /// Set from ShowAdInner until AnswerCaller; while it is set, no interstitial is allowed.
    /// </summary>
    public AdInfo? CurrentAdInfo;
    public float LastInterShown;
    public SceneObject? AdsInstigatorObj;
    public Action<bool>? CallbackPending;

    public event Action? OnNewRewardedLoaded;

    public event Action<AdDetails?, AdError?, AdInfo>? OnAdDisplayError;

    /// <summary>
    /// Raised for a canceled rewarded ad as well; Availability tells the two apart.
    /// </summary>
    public event Action<AdInfo>? OnAdShown;

    public event Action<AdInfo>? OnAdAvailable;

    public event Action<AdInfo>? OnAdStarted;

    public static bool Exist => _instance.Value != null;

    public static AdsManager Instance
    {
        get
        {
            if (!Exist)
            {
                Log.Error("AdsManager wasn't created yet!");
                // A manager made here has default settings with no SDK key, so AdsSdkComp.Init
                // logs an error and stops. The static methods test Exist first to avoid ending up
                // here.
                new SceneObject("AdsManager").Add<AdsManager>();
            }

            return _instance.Value!;
        }
    }

    public static void Destroy(bool immediate)
    {
        var owner = _instance.Value.OrNull()?.SceneObject;
        if (immediate)
        {
            owner?.DestroyNow();
        }
        else
        {
            owner?.Destroy();
        }

        // Cleared at once even when the object goes later, so a new manager can be created without
        // being taken for a duplicate.
        _instance.Value = null;
    }

    /// <summary>Returns false when no ad is ready; the callback is then never called.</summary>
    /// <param name="ObjectRef">The caller. It is not answered if it has been destroyed by then.</param>
    /// <param name="OnFinishAds">Told whether the reward was earned.</param>
    public static bool ShowRewarded(SceneObject? ObjectRef, Action<bool>? OnFinishAds, string Placement)
    {
        if (!Require())
        {
            return false;
        }

        if (!HasLoadedAd(true))
        {
            // The connection check runs on by itself; the caller gets its false without waiting
            // for it.
            Instance.StartRoutine(Instance.Ping());
            return false;
        }

        Instance.ShowAdInner(ObjectRef, OnFinishAds, new AdInfo(Placement, isRewarded: true));
        return true;
    }

    /// <summary>Returns false when no interstitial is allowed or ready. The callback is always told false.</summary>
    public static bool ShowInter(SceneObject? ObjectRef, Action<bool>? OnAdDismissed, string Placement)
    {
        if (!Require() || !HasLoadedAd(false))
        {
            return false;
        }

        Instance.ShowAdInner(ObjectRef, OnAdDismissed, new AdInfo(Placement, isRewarded: false));
        return true;
    }

    public static bool ShowInter(string Placement) => ShowInter(null, null, Placement);

    /// <summary>
    /// For interstitials, false can also mean "not allowed now". With a cooldown of 30 and the last
    /// ad ended at 100, time 130 is still too early because the difference must exceed 30. Rewarded
    /// ads skip that test.
    /// </summary>
    public static bool HasLoadedAd(bool bIsRewarded) =>
        Exist && (bIsRewarded || Instance.AllowsInterstitial) && Instance.AdsSdk.IsReady(bIsRewarded);

    /// <summary>No interstitials and no banner for the rest of the run. Rewarded ads stay on offer.</summary>
    public static void CancelAllAds()
    {
        if (Require())
        {
            Instance.bIntersOn = false;
            Instance.bCanShowBanner = false;
            ToggleBanner(false, BannerPosition.BottomCenter);
        }
    }

    public static void ToggleBanner(bool bShow, BannerPosition NewPosition = BannerPosition.BottomCenter)
    {
        // Hiding is let through even when banners are forbidden, which CancelAllAds relies on: it
        // clears bCanShowBanner before it hides the banner.
        if (Require() && (!bShow || Instance.bCanShowBanner))
        {
            Instance.AdsSdk.ShowBanner(bShow, NewPosition);
        }
    }

    protected override void OnCreate()
    {
        if (Exist)
        {
            // The newcomer gives way with its whole object. It returns before AdsSdk is set, which
            // is why OnDestroy tests AdsSdk for null.
            SceneObject.Destroy();
            Log.Error("Two AdsManagers at the same time!");
            return;
        }

        _instance.Value = this;
        SceneObject.KeepAcrossScenes();
        AdsSdk = Get<AdsSdkComp>() ?? SceneObject.Add<AdsSdkComp>();
        if (bInitializeOnStart)
        {
            Initialize();
        }
    }

    protected override void OnDestroy()
    {
        if (AdsSdk is not null)
        {
            AdsSdk.onFinishAdsEvent -= Sdk_OnFinishAds;
            AdsSdk.onAdLoadedEvent -= Sdk_OnAdLoaded;
            AdsSdk.onInterDismissedEvent -= Sdk_OnInterDismissed;
            AdsSdk.onErrorEvent -= Sdk_OnError;
        }
    }

    private static bool Require()
    {
        if (!Exist)
        {
            Log.Error("[Brisvane] Ads Manager doesn't exist!");
        }

        return Exist;
    }
}
