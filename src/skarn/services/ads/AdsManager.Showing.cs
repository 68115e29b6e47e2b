/*
 * Carries an ad from request to answer. ShowAdInner stores the caller, its callback and the AdInfo
 * in the manager's fields, tells listeners and asks AdsSdkComp to show the ad. The Sdk_ handlers,
 * which Initialize must have subscribed, hear how it ended; AnswerCaller then clears the stored
 * state and tells the caller, and RestartCooldown holds back the next interstitial. A rewarded ad
 * that fails to display passes through OnAdErrorPanelDismissed first, which shows it again or
 * gives it up.
 */
namespace BrisvaneAds;

public sealed partial class AdsManager
{
    private static readonly TimeSpan PingTimeout = TimeSpan.FromSeconds(3);

    // Never over another ad, whose caller would be forgotten and lose its reward.
    private bool AllowsInterstitial =>
        bIntersOn && CurrentAdInfo is null && GameTime.Now - LastInterShown > CooldownBetweenInterstitials;

    public void Initialize()
    {
        // Lets the first interstitial through without a wait: at time 5 with a cooldown of 30, 5 -
        // (-30) = 35 is over 30.
        LastInterShown = -CooldownBetweenInterstitials;
        AdsSdk.Init(CustomSettings);
        AdsSdk.onFinishAdsEvent += Sdk_OnFinishAds;
        AdsSdk.onAdLoadedEvent += Sdk_OnAdLoaded;
        AdsSdk.onInterDismissedEvent += Sdk_OnInterDismissed;
        AdsSdk.onErrorEvent += Sdk_OnError;
    }

    public void OnAdErrorPanelDismissed(bool bRetry)
    {
        if (bRetry && AdsSdk.IsReady(true) && CurrentAdInfo is { } ad)
        {
            ad.Availability = "waited";
            OnAdAvailable?.Invoke(ad);
            AdsSdk.ShowRewarded();
        }
        else
        {
            // Giving up goes through the SDK component, whose finish event comes back to
            // Sdk_OnFinishAds and answers the caller with false.
            AdsSdk.CancelRewardedAd();
        }
    }

    private void ShowAdInner(SceneObject? caller, Action<bool>? callback, AdInfo ad)
    {
        (AdsInstigatorObj, CallbackPending, CurrentAdInfo) = (caller, callback, ad);
        OnAdAvailable?.Invoke(ad);
        OnAdStarted?.Invoke(ad);
        if (ad.bIsRewarded)
        {
            AdsSdk.ShowRewarded();
        }
        else
        {
            AdsSdk.ShowInterstitial();
        }
    }

    private void Sdk_OnFinishAds(bool IsFinished)
    {
        if (AnswerCaller(IsFinished) is { } ad)
        {
            ad.Availability = IsFinished ? "watched" : "canceled";
            OnAdShown?.Invoke(ad);
            RestartCooldown();
        }
    }

    private void Sdk_OnInterDismissed()
    {
        var ad = AnswerCaller(false);
        RestartCooldown();
        if (ad is not null)
        {
            OnAdShown?.Invoke(ad);
        }
    }

    /// <summary>Forgets the ad before answering, because the callback may start the next one.</summary>
    /// <returns>The ad that ended.</returns>
    private AdInfo? AnswerCaller(bool result)
    {
        var (caller, callback, ad) = (AdsInstigatorObj, CallbackPending, CurrentAdInfo);
        (AdsInstigatorObj, CallbackPending, CurrentAdInfo) = (null, null, null);
        // Without a caller the callback is dropped, but the ad is still returned, so the cooldown
        // and OnAdShown go on.
        if (caller != null)
        {
            callback?.Invoke(result);
        }
        else
        {
            Log.Error("[Brisvane] Ads Instigator was destroyed or nulled");
        }

        return ad;
    }

    /// <summary>
    /// A cooldown under 1 leaves LastInterShown at its starting value, so with 0 the pacing test is
    /// just Now &gt; 0. A finished rewarded ad restarts the wait too.
    /// </summary>
    private void RestartCooldown()
    {
        if (CooldownBetweenInterstitials >= 1)
        {
            LastInterShown = GameTime.Now;
        }
    }

    private void Sdk_OnAdLoaded(bool bIsRewarded)
    {
        if (bIsRewarded)
        {
            OnNewRewardedLoaded?.Invoke();
        }
    }

    private void Sdk_OnError(AdDetails? details, AdError? error, bool bIsRewarded)
    {
        OnAdDisplayError?.Invoke(details, error, CurrentAdInfo ?? new AdInfo("unknown", bIsRewarded));
        // An interstitial needs nothing more here, since the SDK component sends its dismissal
        // right after the error. For a rewarded ad a null error leads to a retry, because null
        // differs from DeviceClosesAds.
        if (bIsRewarded)
        {
            OnAdErrorPanelDismissed(error?.Code != AdErrorCode.DeviceClosesAds);
        }
    }

    private IEnumerator<Wait> Ping()
    {
        var check = ConnectionCheck.Reaches(CustomSettings.ConnectionCheckUrl, PingTimeout);
        yield return Wait.Frame;
        yield return Wait.Until(() => check.IsCompleted);
        if (!check.Result)
        {
            Log.Warning("Some problem with connection.");
        }

        OnPingComplete(check.Result);
    }

    private void OnPingComplete(bool bHasInternet)
    {
        if (CurrentAdInfo is { } ad)
        {
            ad.Availability = "not_available";
            ad.HasInternet = bHasInternet;
            OnAdAvailable?.Invoke(ad);
        }
    }
}
