namespace Skarn;

/// <summary>A piece of a screen that leaves and returns with the screen it is a direct child of.</summary>
public sealed class ShowHideElement : UIShowHideElement
{
    public static List<ShowHideElement> AmongChildren(Transform parent) =>
        [.. parent.Children.Select(child => child.SceneObject.Get<ShowHideElement>()).OfType<ShowHideElement>()];

    /// <summary>For builders: a placed widget slides away by an offset.</summary>
    public static ShowHideElement Slide(UiRect widget, float x, float y, float delay = 0f) =>
        widget.SceneObject.Add(new ShowHideElement
        {
            bMove = true,
            ShownPosition = widget.AnchoredPosition,
            HiddenPosition = widget.AnchoredPosition + new Vector2(x, y),
            Ease = Ease.OutBack,
            Delay = delay,
        });
}
