namespace Engine;

/// <summary>A source of advertisements. Every callback arrives on the frame loop, never inside a call.</summary>
public interface IAdNetwork
{
    event Action? Initialized;

    IAdSlot Rewarded { get; }

    IAdSlot Interstitial { get; }

    bool HasUserConsent { get; set; }

    void Initialize(string key);

    void ShowDebugger();

    /// <summary>Prepares the banner, which stays hidden until <see cref="ShowBanner"/>.</summary>
    void CreateBanner(string unit, BannerPosition position, Color background);

    void ShowBanner(string unit, BannerPosition position);

    void HideBanner(string unit);
}
