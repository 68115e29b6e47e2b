using BrisvaneAds;

namespace Skarn;

/// <summary>Tries an interstitial at a fixed interval of game time while the player stays in the lobby.</summary>
public sealed class InterstitialCounter : Component
{
    public int SecondsBetween = 30;

    /// <summary>The game time of the next attempt.</summary>
    public int TimeForInter;
    public bool bShowingAd;

    public void RestartCountdown()
    {
        TimeForInter = (int)GameTime.Now + SecondsBetween;
        bShowingAd = false;
    }

    public void OnAdResult(bool bResult) => RestartCountdown();

    protected override void OnStart()
    {
        RestartCountdown();
        Enabled = !SkarnGameInstance.HasAdsfree();
    }

    protected override void OnUpdate()
    {
        if (GameTime.Now <= TimeForInter || bShowingAd)
        {
            return;
        }

        bShowingAd = true;
        if (!AdsManager.ShowInter(SceneObject, OnAdResult, "lobby_inter"))
        {
            RestartCountdown();
        }
    }
}
