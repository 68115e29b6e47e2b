/*
 * Builds tweens for common UI properties. Each method hands a PropertyTween the target, the end
 * value, the duration and two lambdas, one to read the property and one to write it. Values travel
 * as a Vector4: a single number fills all four lanes and is read back from one, while colours and
 * positions use a lane per component. Writes go through the property setters, so whatever a setter
 * does besides storing happens during the tween too.
 */
namespace Engine;

public static class UiTweens
{
    public static Tween TweenFade(this Graphic target, float to, float duration) =>
        new PropertyTween<Graphic>(target, new Vector4(to), duration,
            static t => new Vector4(t.Alpha), static (t, v) => t.Alpha = v.X);

    public static Tween TweenFade(this CanvasGroup target, float to, float duration) =>
        new PropertyTween<CanvasGroup>(target, new Vector4(to), duration,
            static t => new Vector4(t.Alpha), static (t, v) => t.Alpha = v.X);

    /// <summary>
    /// The alpha is written as well, so a fade on the same graphic would compete with this.
    /// </summary>
    public static Tween TweenColor(this Graphic target, Color to, float duration) =>
        new PropertyTween<Graphic>(target, to.ToVector4(), duration,
            static t => t.Color.ToVector4(), static (t, v) => t.Color = new Color(v.X, v.Y, v.Z, v.W));

    /// <summary>Changes the colour but not the alpha, so it can run beside a fade.</summary>
    public static Tween TweenTint(this Graphic target, Color to, float duration) =>
        new PropertyTween<Graphic>(target, to.ToVector4(), duration,
            static t => t.Color.ToVector4(), static (t, v) => t.Color = new Color(v.X, v.Y, v.Z, t.Alpha));

    public static Tween TweenFill(this Image target, float to, float duration) =>
        new PropertyTween<Image>(target, new Vector4(to), duration,
            static t => new Vector4(t.FillAmount), static (t, v) => t.FillAmount = v.X);

    /// <summary>
    /// The setter clamps each step to the slider's range and raises ValueChanged whenever the value
    /// differs.
    /// </summary>
    public static Tween TweenValue(this Slider target, float to, float duration) =>
        new PropertyTween<Slider>(target, new Vector4(to), duration,
            static t => new Vector4(t.Value), static (t, v) => t.Value = v.X);

    public static Tween TweenAnchoredMove(this UiRect target, Vector2 to, float duration) =>
        new PropertyTween<UiRect>(target, to.AsVector4(), duration,
            static t => t.AnchoredPosition.AsVector4(), static (t, v) => t.AnchoredPosition = v.AsVector2());

    /// <summary>
    /// Y is replaced in the position as it stands at that write, so something else may move X
    /// meanwhile.
    /// </summary>
    public static Tween TweenAnchoredY(this UiRect target, float to, float duration) =>
        new PropertyTween<UiRect>(target, new Vector4(to), duration, static t => new Vector4(t.AnchoredPosition.Y),
            static (t, v) => t.AnchoredPosition = t.AnchoredPosition with { Y = v.Y });

    /// <summary>
    /// Each write also stops the view's own glide, and moves nothing while Horizontal is off.
    /// </summary>
    public static Tween TweenHorizontalPosition(this ScrollView target, float to, float duration) =>
        new PropertyTween<ScrollView>(target, new Vector4(to), duration,
            static t => new Vector4(t.HorizontalPosition), static (t, v) => t.HorizontalPosition = v.X);

    public static Tween TweenVerticalPosition(this ScrollView target, float to, float duration) =>
        new PropertyTween<ScrollView>(target, new Vector4(to), duration,
            static t => new Vector4(t.VerticalPosition), static (t, v) => t.VerticalPosition = v.X);
}
