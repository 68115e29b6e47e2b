namespace Skarn;

public static partial class Ui
{
    public const float HeaderHeight = 144f;

    /// <summary>Darkens the screen and keeps the pointer from it.</summary>
    public static Image Dimmer(float alpha = 0.82f) =>
        Solid("Dimmer", null, 0f, 0f).Tinted(Color.Rgb(0x120C38).WithAlpha(alpha)).Stretch();

    /// <summary>The patterned wall behind a full screen.</summary>
    public static Image Backdrop(Color? color = null) =>
        Solid("Backdrop", Faces.Backdrop(color ?? Palette.Wall), 0f, 0f).Stretch()
            .Set(image => (image.KeepAspect, image.Cover) = (true, true)).With(new ScreenCover());

    /// <summary>
    /// Puts <paramref name="panel"/> on a new object with a dimmer and a titled frame, and wires it to them.
    /// </summary>
    /// <param name="content">Children of the frame, whose top 80 units lie under the title.</param>
    public static SceneObject Popup(
        PopupPanel panel, string? title, float width, float height, IEnumerable<Entity> content,
        bool closable = true, Color? color = null)
    {
        var frame = Panel(width, height).Named("Frame").At(0f, -16f)
            .With(new CanvasGroup().As(out var group)).With(content);
        if (title is not null)
        {
            frame.With(Ribbon(title, MathF.Min(width - 160f, 760f), color).On(Align.Top, 0f, -6f));
        }

        if (closable)
        {
            frame.With(CloseButton().On(Align.TopRight, -18f, -18f).As(out var close));
            panel.CloseButton = close;
        }

        (panel.Background, panel.ScalableRect, panel.InnerCGroup) = (Dimmer(), frame.Rect, group);
        return Box(panel.GetType().Name).Stretch().With(panel.Background, frame, panel).SceneObject;
    }

    /// <param name="content">Children of the page's body.</param>
    public static Page Page(string title, Action? onBack, IEnumerable<Entity> content, Color? color = null)
    {
        var root = Layer("Page").With(
            Backdrop(color),
            Layer("Inner").As(out var inner).With(
                Box("Body").Stretch(new Insets(0f, HeaderHeight, 0f, 0f)).With(content).As(out var body),
                Box("Header").Dock(Align.Top, HeaderHeight - 8f).As(out var header).With(
                    Picture(Faces.Header()).Dock(Align.Top, 160f),
                    BackButton(onBack).Pin(Align.Left, Margin).As(out var back),
                    Text(title, TextSize.Title, 760f).Aligned(Align.Left)
                        .Pin(Align.Left, 216f, 2f).As(out var caption))));
        return new Page(root, inner, header, body, back, caption);
    }

    /// <summary>A message strip with a sign at its left. The gradient gives it its colour.</summary>
    public static Image Toast(out Label message, out Label sign, out CornerGradient gradient) =>
        Picture(Faces.Panel(Color.White), 920f, 124f).Named("Toast").With(
            CornerGradient.Vertical(Palette.Advert, Palette.Neutral).As(out gradient),
            Picture(Faces.Disc(Color.White, 84f), 84f, 84f).On(Align.Left, 72f, 4f)
                .With(Text("!", 56f, 64f).As(out sign)),
            Text("", 38f).Stretch(new Insets(128f, 12f, 32f, 20f)).Set(label => label.Wrap = true).As(out message));

    /// <summary>The cover for scene changes. Make it the canvas's last child.</summary>
    /// <param name="covering">True for a scene that starts behind it.</param>
    public static UILoaderBetween Loader(bool covering = false)
    {
        var root = Layer("Loader").Set(group => group.Alpha = covering ? 1f : 0f).With(
            Backdrop(),
            Box("Logo").As(out var logo).With(
                Glow(1100f, Palette.Advert.WithAlpha(0.35f)).At(0f, 60f),
                Icon("Brand/Logo.png").Sized(800f, 340f).At(0f, 80f),
                Icon("Paw", 72f).At(-100f, -220f).Bobbing(1f),
                Icon("Paw", 72f).At(0f, -220f).Bobbing(1.15f),
                Icon("Paw", 72f).At(100f, -220f).Bobbing(1.3f)));
        root.SceneObject.SetActive(covering);
        return root.SceneObject.Add(new UILoaderBetween { CanvasGroup = root, NormalObject = logo.SceneObject });
    }
}
