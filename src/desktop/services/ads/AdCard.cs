namespace Skarn.Desktop;

/// <summary>Shows how far an ad has run. The world stands still meanwhile, so its network refreshes it.</summary>
public sealed class AdCard : Component
{
    public const string CloseButtonName = "CloseAd";

    public required AdShowing Showing;
    public required Button CloseButton;

    public void Refresh() => CloseButton.SceneObject.SetActive(Showing.CanClose);
}
