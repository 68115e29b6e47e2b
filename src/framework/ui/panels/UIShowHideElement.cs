/*
 * Show and Hide each hand a target pose to Animate, which runs a move, a scale or both, as bMove
 * and bScale say. Hide also passes OnHidden, to switch the object off at the end. With neither
 * flag set, no tween runs and so no callback does.
 */
namespace PyxaPlugin;

/// <summary>Slides or scales one element between a hidden and a shown pose.</summary>
public class UIShowHideElement : Component
{
    public bool bMove;
    public Vector2 HiddenPosition;
    public Vector2 ShownPosition;
    public bool bScale;
    public Vector3 HiddenScale;
    public Vector3 ShownScale = Vector3.One;
    public float Duration = 0.3f;
    public float Delay;
    public Ease Ease;
    public bool DisableAfterHide = true;

    public UiRect ElementRect => (UiRect)Transform;

    public void Show(bool bFromHidden = false)
    {
        // Stops a hide in progress, whose callback would otherwise switch the element off after it
        // was shown.
        ElementRect.KillTweens();
        SceneObject.SetActive(true);
        Animate(bFromHidden ? HiddenPosition : null, ShownPosition, ShownScale, null);
    }

    public void Hide(bool bFromShown = false) =>
        Animate(bFromShown ? ShownPosition : null, HiddenPosition, HiddenScale, OnHidden);

    protected override void OnDestroy() => Transform.KillTweens();

    private void Animate(Vector2? from, Vector2 position, Vector3 scale, Action? then)
    {
        if (bMove)
        {
            // Only the position can be forced to a starting pose; null keeps the current one, and
            // scaling starts from the current scale.
            ElementRect.AnchoredPosition = from ?? ElementRect.AnchoredPosition;
            ElementRect.TweenAnchoredMove(position, Duration).Eased(Ease).Delayed(Delay).WhenDone(then);
        }

        if (bScale)
        {
            // With both flags set, the callback runs once for each tween, so it has to bear
            // repeating.
            ElementRect.TweenScale(scale, Duration).Eased(Ease).Delayed(Delay).WhenDone(then);
        }
    }

    private void OnHidden()
    {
        if (DisableAfterHide)
        {
            SceneObject.SetActive(false);
        }
    }
}
