/*
 * Runs the interstitial cycle of AdsSdkComp. StartInterstitials picks the unit, subscribes to the
 * slot and loads the first ad; after an ad is hidden or fails to display, the next one is loaded
 * and AdsManager is told through the events.
 */
namespace BrisvaneAds;

public sealed partial class AdsSdkComp
{
    public void LoadInterstitial() => _network?.Interstitial.Load(InterstitialID);

    public bool ShowInterstitial()
    {
        var ready = IsReady(false);
        if (ready)
        {
            _network!.Interstitial.Show(InterstitialID);
        }

        return ready;
    }

    private void StartInterstitials(IAdSlot slot)
    {
        InterstitialID = UnitOrNone(Settings.InterstitialID, "Interstitial");
        // Subscribed before the first load, so its result cannot be missed.
        slot.Loaded += OnInterstitialLoaded;
        slot.LoadFailed += OnInterstitialLoadFailed;
        slot.Hidden += OnInterstitialHidden;
        slot.DisplayFailed += OnInterstitialDisplayFailed;
        LoadInterstitial();
    }

    private void StopInterstitials(IAdSlot slot)
    {
        slot.Loaded -= OnInterstitialLoaded;
        slot.LoadFailed -= OnInterstitialLoadFailed;
        slot.Hidden -= OnInterstitialHidden;
        slot.DisplayFailed -= OnInterstitialDisplayFailed;
    }

    private void OnInterstitialLoaded(AdDetails ad) => onAdLoadedEvent?.Invoke(false);

    private void OnInterstitialLoadFailed(AdError error)
    {
        Log.Warning("OnInterstitialFailedEvent");
        // Repeats every 3 seconds for as long as loading fails.
        CallAfter(ReloadSeconds, LoadInterstitial);
    }

    private void OnInterstitialHidden(AdDetails ad)
    {
        LoadInterstitial();
        onInterDismissedEvent?.Invoke();
    }

    private void OnInterstitialDisplayFailed(AdDetails? ad, AdError error)
    {
        LoadInterstitial();
        // The error goes first, because AdsManager's error handler reads the current ad, which the
        // dismissal clears. The dismissal is still needed: it is what answers the caller.
        onErrorEvent?.Invoke(ad, error, false);
        onInterDismissedEvent?.Invoke();
        Log.Warning("InterstitialFailedToDisplayEvent");
    }
}
