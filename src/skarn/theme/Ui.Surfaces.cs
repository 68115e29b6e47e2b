namespace Skarn;

public static partial class Ui
{
    public static Image Panel(float width = 100f, float height = 100f, Color? color = null) =>
        Solid("Panel", Faces.Panel(color ?? Palette.Raised), width, height);

    public static Image Card(Color color, float width = 240f, float height = 312f) =>
        Solid("Card", Faces.Card(color), width, height);

    public static Image Well(float width = 100f, float height = 100f) =>
        Picture(Faces.Well(), width, height).Named("Well");

    /// <summary>A flat rounded plate; see-through ink unless a colour is given.</summary>
    public static Image Plate(float width = 100f, float height = 100f, Color? color = null, float radius = 20f) =>
        Picture(Faces.Rounded(radius), width, height).Tinted(color ?? Palette.Ink.WithAlpha(0.7f)).Named("Plate");

    public static Image Circle(float size, Color color, float ring = 1f) =>
        Picture(Faces.Circle(ring), size, size).Tinted(color).Named("Circle");

    /// <summary>The outline of a selected card, as its child.</summary>
    public static Image Highlight(Color color) => Picture(Faces.Frame()).Tinted(color).Stretch(-10f).Named("Highlight");

    public static Image Ribbon(string title, float width = 640f, Color? color = null) =>
        Picture(Faces.Ribbon(color ?? Palette.Advert), width, 120f).Named("Ribbon")
            .With(Text(title, 54f).Stretch(new Insets(72f, 8f, 72f, 32f)));

    /// <summary>A small coloured tag: "NEW", "x2", a level.</summary>
    public static Image Tag(string text, Color color, float width = 140f, float height = 52f) =>
        Picture(Faces.Button(color), width, height).Named("Tag")
            .With(Text(text, height * 0.56f).Stretch(new Insets(10f, 0f, 10f, 6f)));

    /// <summary>A dark capsule with an icon over its left end and an amount.</summary>
    public static Image Counter(string? icon, string text = "0", float width = 240f, float height = 60f) =>
        Plate(width, height, Palette.Ink.WithAlpha(0.8f), radius: 32f).Named("Counter").With(
            Text(text, height * 0.6f).Stretch(new Insets(height * 0.95f, 0f, height * 0.35f, 0f)),
            Icon(icon, height * 1.35f).On(Align.Left, height * 0.25f));

    /// <summary>A notification dot on its parent's top right corner.</summary>
    public static Image Dot(string text = "!", float size = 52f) =>
        Picture(Faces.Disc(Palette.Danger, size), size, size).Named("Dot").On(Align.TopRight, -10f, -10f)
            .With(Text(text, size * 0.56f).Stretch(new Insets(4f, 0f, 4f, 4f)));

    /// <summary>A progress bar. Ask for white when code will colour its filling.</summary>
    public static Slider Bar(Color color, float width = 400f, float height = 44f, float value = 0f)
    {
        var track = Picture(Faces.Track(), width, height).Named("Bar").With(
            Box("Groove").Stretch(MathF.Min(4f, height * 0.14f))
                .With(Picture(Faces.Filling(color)).Named("Fill").Stretch().As(out var fill)));
        return track.SceneObject.Add(new Slider { FillRect = fill.Rect, Value = value });
    }

    /// <summary>A progress bar with a caption across it.</summary>
    public static Slider Bar(Color color, float width, float height, out Label caption) =>
        Bar(color, width, height)
            .With(Text("", height * 0.62f).Stretch(new Insets(8f, -4f)).As(out caption));

    private static Image Solid(string name, Sprite? face, float width, float height) =>
        Make(name, width, height, new Image { Sprite = face, BlocksPointer = true });
}
