/*
 * Supplies the icon template for resource flights and three layouts that show a resource with its
 * amount. Price, Stack and RewardCard each build their own look, capture the image and the label,
 * and pass them to View, which wraps them in a UIResView, so callers handle the three in the same
 * way.
 */
namespace Skarn;

public static class ResourceTemplates
{
    public const float CardWidth = 240f;
    public const float CardHeight = 320f;

    /// <summary>One icon of a resource flight; see <see cref="ResVFX"/>.</summary>
    public static Template Flight { get; } = new("ResourceFlight", () =>
    {
        var icon = Ui.Icon("Sparkle", 64f).Named("ResourceFlight");
        // Both components sit on the icon's own object, because ResVFX finds its REsVFXItem there
        // with Get and copies that object for each further icon.
        return icon.With(new ResVFX(), new REsVFXItem { MainImage = icon }).SceneObject;
    });

    /// <summary>An icon with its amount beside it, as on a button.</summary>
    public static UIResView Price(float size = 56f, float maxWidth = 240f, string icon = "Resource/HARD.png") => View(
        Ui.Row(
            8f,
            Ui.Icon(icon, size).As(out var image),
            Ui.Text("0", MathF.Max(TextSize.Small, size * 0.72f)).Fitted(maxWidth - size - 8f).As(out var amount))
            .Named("Price"),
        image,
        amount);

    /// <summary>An icon with its amount over its foot.</summary>
    public static UIResView Stack(float size = 120f) => View(
        Ui.Box("Item", size, size).With(
            Ui.Icon(null, size).As(out var image),
            Ui.Text("0", MathF.Max(TextSize.Small, size * 0.3f), size * 1.25f)
                .On(Align.Bottom, 0f, size * 0.04f).As(out var amount)),
        image,
        amount);

    /// <summary>
    /// The picture starts empty and the amount at "0"; both are reached through the returned view.
    /// </summary>
    public static UIResView RewardCard() => View(
        Ui.Card(Palette.Neutral, CardWidth, CardHeight).Named("ResourceCard").With(
            Ui.Glow(230f, Color.White.WithAlpha(0.55f)).At(0f, 40f),
            Ui.Icon(null, 196f).At(0f, 40f).As(out var image),
            Ui.Plate(196f, 68f).Pin(Align.Bottom, 0f, 28f).With(Ui.Text("0", 52f, 180f).As(out var amount))),
        image,
        amount);

    private static UIResView View(Entity root, Image image, Label amount)
    {
        // The label and the view share one shadow instance, so a change made through the view
        // shows on the label.
        var view = new UIResView { ResImage = image, ResAmount = amount, Shadow = new TextShadow() };
        amount.With(view.Shadow);
        root.With(view);
        return view;
    }
}
