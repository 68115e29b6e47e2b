/*
 * Gives end-screen widgets a delayed slide or pop; the generic Sliding forwards to the widget's
 * rect, so both slides get the same duration.
 */
namespace Skarn;

/// <summary>How the placed pieces of the end screen come in.</summary>
internal static class Entrances
{
    private const float Seconds = 0.45f;

    public static T Sliding<T>(this T widget, float x, float y, float delay) where T : UiComponent =>
        widget.Set(it => it.Rect.Sliding(x, y, delay));

    public static UiRect Sliding(this UiRect widget, float x, float y, float delay) =>
        widget.Set(rect => ShowHideElement.Slide(rect, x, y, delay).Duration = Seconds);

    /// <summary>
    /// The rect is scaled to zero here, so it stays invisible until its delay has passed.
    /// </summary>
    public static UiRect Popping(this UiRect widget, float delay) => widget.Scaled(0f)
        .With(new ShowHideElement { bScale = true, Ease = Ease.OutBack, Delay = delay, Duration = Seconds });
}
