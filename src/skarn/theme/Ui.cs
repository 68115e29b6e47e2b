namespace Skarn;

/// <summary>
/// The widget kit. Each call makes one object, centred in its future parent, and returns its main component; see
/// <see cref="Placement"/> for putting them together. A text that is an identifier is translated.
/// </summary>
public static partial class Ui
{
    public const float Margin = 48f;
    public const float Gap = 24f;

    public static Canvas Screen(string name = "Canvas", int order = 0) =>
        Make(name, 1920f, 1080f, new Canvas { SortOrder = order });

    /// <summary>The canvas that holds a scene's panels. A scene has one.</summary>
    public static Canvas MainScreen(string name) =>
        Screen(name).Set(canvas => canvas.SceneObject.Tag = UIManager.MainCanvasTag);

    /// <param name="scale">World units to a canvas unit. The default matches the screen's scale in battle.</param>
    public static Canvas Overhead(string name, float scale = 0.03f, int order = 0) =>
        Make(name, 200f, 100f, new Canvas { InWorld = true, SortOrder = order }).Scaled(scale);

    /// <summary>An empty rectangle.</summary>
    public static UiRect Box(string name, float width = 100f, float height = 100f) =>
        (UiRect)new SceneObject(name, new UiRect { SizeDelta = new Vector2(width, height) }).Transform;

    /// <summary>An empty rectangle that fills its parent and can be faded or locked.</summary>
    public static CanvasGroup Layer(string name) => Make(name, 0f, 0f, new CanvasGroup()).Stretch();

    /// <summary>One line, white with an ink outline.</summary>
    public static Label Text(string text = "", float size = TextSize.Body, float width = 400f)
    {
        size = MathF.Max(TextSize.Smallest, size);
        var label = Make("Text", width, size * 1.25f, new Label
        {
            Text = text,
            FontSize = size,
            MinFontSize = MathF.Max(TextSize.Smallest, size * 0.4f),
            Outline = 1.6f + size * 0.055f,
            Drop = size * 0.06f,
            OutlineColor = Palette.Ink,
        });
        return text.StartsWith("SID_", StringComparison.Ordinal)
            ? label.With(new LocaleText { IsCheckForNewline = true })
            : label;
    }

    /// <summary>Running text on a panel: wrapped, and lighter than a caption.</summary>
    public static Label Paragraph(string text, float width, float height, float size = TextSize.Body) =>
        Text(text, size).Sized(width, height).Set(label => (label.Wrap, label.Bold, label.Outline) = (true, false, 2f));

    /// <param name="address">A sprite address, a bare name from "Icons/", or null when code will set it.</param>
    public static Image Icon(string? address, float size = 64f) =>
        Make("Icon", size, size, new Image { Sprite = Art(address), KeepAspect = true, NeedsSprite = true });

    /// <summary>Any sprite, such as one of the <see cref="Faces"/>, stretched to a size.</summary>
    public static Image Picture(Sprite? sprite, float width = 100f, float height = 100f) =>
        Make("Picture", width, height, new Image { Sprite = sprite });

    /// <inheritdoc cref="Icon"/>
    public static Sprite? Art(string? address) => address is null
        ? null
        : Assets.Get<Sprite>(address.AsSpan().ContainsAny('/', '[') ? address : $"Icons/{address}.png");

    private static T Make<T>(string name, float width, float height, T component) where T : Component =>
        Box(name, width, height).SceneObject.Add(component);
}
