using BrisvaneAds;

namespace Skarn;

/// <summary>Stays up until a rewarded ad is ready, which it reports as true, or until the player gives up.</summary>
public sealed class AdErrorPanel : Panel
{
    private Action<bool>? CloseCallback;
    private AdsManager? _ads;

    public void Init(Action<bool>? Callback, string Placement)
    {
        SceneObject.SetActive(true);
        CloseCallback = Callback;
        _ads = AdsManager.Exist ? AdsManager.Instance : null;
        _ads?.OnNewRewardedLoaded += OnAdReady;
    }

    public void OnCloseClick() => Finish(false);

    // The ads manager outlives the battle that this panel may be closed with.
    protected override void OnDestroy() => StopListening();

    private void OnAdReady() => Finish(true);

    private void StopListening() => _ads?.OnNewRewardedLoaded -= OnAdReady;

    private void Finish(bool adReady)
    {
        StopListening();
        CloseCallback?.Invoke(adReady);
        SceneObject.SetActive(false);
        SceneObject.ADestroy();
    }
}
