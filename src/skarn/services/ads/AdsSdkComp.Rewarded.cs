/*
 * Runs the rewarded cycle of AdsSdkComp and turns the slot's events into one outcome per ad.
 * ShowedInfo marks an outcome still owed: a reward reports true and clears it, so the Hidden event
 * that follows only loads the next ad, while Hidden without a reward finds it set and reports
 * false.
 */
namespace BrisvaneAds;

public sealed partial class AdsSdkComp
{
    public void LoadRewardedAd() => _network?.Rewarded.Load(RewardedID);

    public void ShowRewarded() => _network?.Rewarded.Show(RewardedID);

    /// <summary>
    /// Closes nothing on screen; it only reports that no reward was earned.
    /// </summary>
    public void CancelRewardedAd() => ReportRewarded(false);

    private void StartRewarded(IAdSlot slot)
    {
        RewardedID = UnitOrNone(Settings.RewardedID, "Rewarded");
        slot.Loaded += OnRewardedLoaded;
        slot.LoadFailed += OnRewardedLoadFailed;
        slot.Displayed += OnRewardedDisplayed;
        slot.Hidden += OnRewardedHidden;
        slot.DisplayFailed += OnRewardedDisplayFailed;
        slot.RewardEarned += OnRewardEarned;
        LoadRewardedAd();
    }

    private void StopRewarded(IAdSlot slot)
    {
        slot.Loaded -= OnRewardedLoaded;
        slot.LoadFailed -= OnRewardedLoadFailed;
        slot.Displayed -= OnRewardedDisplayed;
        slot.Hidden -= OnRewardedHidden;
        slot.DisplayFailed -= OnRewardedDisplayFailed;
        slot.RewardEarned -= OnRewardEarned;
    }

    private void OnRewardedLoaded(AdDetails ad)
    {
        onAdLoadedEvent?.Invoke(true);
        ShowedInfo = ad;
    }

    private void OnRewardedLoadFailed(AdError error) => CallAfter(ReloadSeconds, LoadRewardedAd);

    private void OnRewardedDisplayed(AdDetails ad) => ShowedInfo = ad;

    private void OnRewardEarned(AdDetails ad) => ReportRewarded(ShowedInfo is not null);

    private void OnRewardedHidden(AdDetails ad)
    {
        // Loading first keeps ads coming even if the caller's callback throws.
        LoadRewardedAd();
        if (ShowedInfo is not null)
        {
            ReportRewarded(false);
        }
    }

    private void OnRewardedDisplayFailed(AdDetails? ad, AdError error)
    {
        ShowedInfo = null;
        // No outcome is reported here, because AdsManager answers this event by showing an ad
        // again or by calling CancelRewardedAd, which reports false.
        onErrorEvent?.Invoke(ad, error, true);
        LoadRewardedAd();
    }

    private void ReportRewarded(bool earned)
    {
        // Cleared before the listeners run, so that a later Hidden event does not report the same
        // ad again.
        ShowedInfo = null;
        onFinishAdsEvent?.Invoke(earned);
    }
}
