/*
 * Plays the part of one ad slot, from load through display to reward and hiding. Load keeps an
 * ad's details, Show spends them and puts an AdShowing on the network, and closing that showing
 * leads to Finish. Events go through the network's queue, so they arrive in the order posted.
 */
namespace Skarn.Desktop;

/// <summary>One kind of full-screen ad. Its switches let a test make loads and displays fail.</summary>
public sealed class LocalAdSlot(LocalAdNetwork network, bool rewarded) : IAdSlot
{
    private AdDetails? _loaded;

    public event Action<AdDetails>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdDetails>? Displayed;

    public event Action<AdDetails?, AdError>? DisplayFailed;

    public event Action<AdDetails>? RewardEarned;

    public event Action<AdDetails>? Hidden;

    public bool FailsToLoad { get; set; }

    /// <summary>While set, every display fails with this code.</summary>
    public AdErrorCode? FailsToDisplay { get; set; }

    public void Load(string unit) => network.Post(() =>
    {
        if (FailsToLoad)
        {
            LoadFailed?.Invoke(new AdError(AdErrorCode.NothingToShow, "There is no ad to show."));
            return;
        }

        _loaded = new AdDetails(unit, LocalAdNetwork.Name);
        Loaded?.Invoke(_loaded);
    });

    public bool IsReady(string unit) => !FailsToLoad && _loaded?.Unit == unit;

    public void Show(string unit)
    {
        // The loaded ad is spent even if the display fails or the unit is another, so each Show
        // needs a new Load before it.
        var ad = IsReady(unit) ? _loaded : null;
        _loaded = null;
        // The first reason that applies wins. A missing ad comes before a busy screen, so
        // DisplayFailed has null details just when the code is NotLoaded.
        var failure = ad is null ? AdErrorCode.NotLoaded
            : network.Showing is not null ? AdErrorCode.ScreenBusy
            : FailsToDisplay;
        if (failure is { } code)
        {
            network.Post(() => DisplayFailed?.Invoke(ad, new AdError(code, "The ad could not be shown.")));
            return;
        }

        network.Post(() => Displayed?.Invoke(ad!));
        network.Showing = new AdShowing(rewarded, watched => Finish(ad!, watched));
    }

    private void Finish(AdDetails ad, bool watched)
    {
        // Cleared before the callbacks are delivered, so that a listener to Hidden can show the
        // next ad without finding the screen busy.
        network.Showing = null;
        if (rewarded && watched)
        {
            // Posted ahead of Hidden, so a listener knows of the reward by the time the ad is
            // gone.
            network.Post(() => RewardEarned?.Invoke(ad));
        }

        network.Post(() => Hidden?.Invoke(ad));
    }
}
