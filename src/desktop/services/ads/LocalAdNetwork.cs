/*
 * Runs the ads of the desktop game from one Step call per frame. The two slots post their
 * callbacks here and set Showing when an ad goes up; Step delivers the callbacks, advances the
 * ad's time and opens, refreshes or destroys its card to match. Callers thus hear of results in a
 * later Step, not from within their own call. The banner stands apart from this and changes at
 * once.
 */
namespace Skarn.Desktop;

/// <summary>Serves our own ad cards, so that everything an ad pays for can be played without a network.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public const string Name = "local";

    private readonly Queue<Action> _callbacks = new();
    private AdCard? _card;
    /// <summary>
    /// Only the latest style is kept, so ShowBanner does nothing for a unit other than the last one
    /// created.
    /// </summary>
    private (string Unit, Color Background)? _bannerStyle;
    private SceneObject? _banner;
    private int _cardsShown;

    public LocalAdNetwork()
    {
        Rewarded = new LocalAdSlot(this, rewarded: true);
        Interstitial = new LocalAdSlot(this, rewarded: false);
    }

    public event Action? Initialized;

    public LocalAdSlot Rewarded { get; }

    public LocalAdSlot Interstitial { get; }

    public bool HasUserConsent { get; set; }

    /// <summary>The ad that covers the game, if any.</summary>
    public AdShowing? Showing { get; internal set; }

    IAdSlot IAdNetwork.Rewarded => Rewarded;

    IAdSlot IAdNetwork.Interstitial => Interstitial;

    public void Initialize(string key) => Post(() => Initialized?.Invoke());

    public void ShowDebugger() => Log.Warning($"Ads come from the \"{Name}\" network alone; it has nothing to set up.");

    public void CreateBanner(string unit, BannerPosition position, Color background) =>
        _bannerStyle = (unit, background);

    public void ShowBanner(string unit, BannerPosition position)
    {
        if (_bannerStyle is { } style && style.Unit == unit)
        {
            // Removes the banner that is up, so that showing it twice or at another edge leaves
            // just one.
            HideBanner(unit);
            _banner = World.Current.Wire(() => AdTemplates.Banner(position, style.Background));
            _banner.KeepAcrossScenes();
        }
    }

    public void HideBanner(string unit) => _banner.OrNull()?.DestroyNow();

    /// <summary>Delivers the callbacks that were waiting, then brings the card up to date.</summary>
    public void Step(float seconds)
    {
        // The count is taken beforehand, so a callback posted during delivery waits for the next
        // Step. A listener that loads again after each failure therefore gets one try per Step
        // instead of an endless loop.
        for (var waiting = _callbacks.Count; waiting > 0; waiting--)
        {
            Guard.Run(_callbacks.Dequeue());
        }

        // A callback may have closed the ad or begun another. The old card goes first, so that the
        // new showing gets a card of its own below.
        if (_card != null && _card.Showing != Showing)
        {
            _card.SceneObject.DestroyNow();
        }

        if (Showing is not null)
        {
            Showing.Elapsed += seconds;
            (_card.OrNull() ?? OpenCard(Showing)).Refresh();
        }
    }

    internal void Post(Action callback) => _callbacks.Enqueue(callback);

    private AdCard OpenCard(AdShowing showing)
    {
        // Lets go of what is held down, so that a press begun in the game does not last on under
        // the ad.
        InputFeed.ReleaseAll();
        _card = World.Current.Wire(() => AdTemplates.Card(showing, _cardsShown++));
        _card.SceneObject.KeepAcrossScenes();
        return _card;
    }
}
