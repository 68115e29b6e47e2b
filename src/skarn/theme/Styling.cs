namespace Skarn;

/// <summary>Chainable variations of the kit's widgets, and ways into their parts.</summary>
public static class Styling
{
    private static readonly AnimationClip Pulse = new AnimationClip(1.3f, loop: true)
        .Scale("", (0f, 1f), (0.2f, 1.07f), (0.4f, 1f), (0.6f, 1.05f), (0.8f, 1f), (1.3f, 1f));

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic => graphic.Set(it => it.Color = color);

    public static Label Aligned(this Label label, Vector2 align) => label.Set(it => it.Alignment = align);

    /// <summary>Takes the width of its text, as a label in a row should; one that wraps takes the height.</summary>
    public static Label Fitted(this Label label, float maxWidth = float.MaxValue) =>
        label.With(new FitToText { MaxWidth = maxWidth });

    /// <summary>For names that a player typed.</summary>
    public static Label Verbatim(this Label label) => label.Set(it => it.Literal = true);

    public static LayoutGroup Aligned(this LayoutGroup group, Vector2 align) => group.Set(it => it.Alignment = align);

    public static LayoutGroup Padded(this LayoutGroup group, Insets padding) => group.Set(it => it.Padding = padding);

    /// <summary>Beats for attention. A button also gets the <see cref="NeedClickButton"/> that switches this.</summary>
    public static T Pulsing<T>(this T widget) where T : Component
    {
        widget.With(new Animator { Clip = Pulse, UnscaledTime = true }.As(out var animator));
        return widget.Get<ButtonAnimation>() is { } press
            ? widget.With(new NeedClickButton { ButtonAnimator = animator, ButtonAnimation = press })
            : widget;
    }

    /// <summary>The first label in a widget.</summary>
    public static Label Caption(this Component widget) => widget.SceneObject.Require<Label>();

    /// <summary>The first icon in a widget.</summary>
    public static Image Symbol(this Component widget) =>
        widget.SceneObject.GetAllInChildren<Image>(includeInactive: true).First(image => image.NeedsSprite);

    public static Image FillImage(this Slider slider) => slider.FillRect!.SceneObject.Require<Image>();
}
