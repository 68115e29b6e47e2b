/*
 * Captures a banner, an interstitial and a rewarded ad in turn, clearing each away before the next
 * is shown.
 */
using BrisvaneAds;

namespace Skarn.Playtest;

public sealed class AdsStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        // An ad has to be loaded and the locale set before the first capture.
        game.Until(() => AdsManager.HasLoadedAd(true) && Locale.I is not null);
        var caller = AdsManager.Instance.SceneObject;

        AdsManager.ToggleBanner(true);
        tour.Capture("banner", settleSeconds: 0.1f);
        AdsManager.ToggleBanner(false);

        AdsManager.ShowInter(caller, null, "inter");
        tour.Capture("interstitial", settleSeconds: 1.2f);
        game.CloseAd();

        AdsManager.ShowRewarded(caller, null, "revive");
        tour.Capture("rewarded", settleSeconds: 1.2f);
        // The same ad, two seconds further on.
        tour.Capture("reward-earned", settleSeconds: 2f);
        game.CloseAd();
    }
}
