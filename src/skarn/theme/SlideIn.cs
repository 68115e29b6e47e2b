namespace Skarn;

/// <summary>Slides to its place each time its screen appears.</summary>
public sealed class SlideIn : UiComponent
{
    public Vector2 From;
    public float Seconds = 0.45f;

    protected override void OnEnable()
    {
        Rect.KillTweens(complete: true);
        var home = Rect.AnchoredPosition;
        Rect.AnchoredPosition = home + From;
        Rect.TweenAnchoredMove(home, Seconds).Eased(Ease.OutCubic);
    }
}
