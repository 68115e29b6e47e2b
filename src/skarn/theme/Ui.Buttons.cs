namespace Skarn;

public static partial class Ui
{
    private const string ClickSound = "Click";

    /// <summary>Makes any widget a button that squeezes and clicks.</summary>
    public static Button Tappable(this Entity widget, Action? onClick = null)
    {
        var button = new Button();
        widget.With(button, new ButtonAnimation(), new PlayAudio { OnClickSound = ClickSound }).Pivoted(Align.Center);
        return onClick is null ? button : button.Bind(onClick);
    }

    /// <summary>A button face with nothing on it. It turns grey while it is not interactable.</summary>
    public static Button BlankButton(Color color, Action? onClick, float width, float height) =>
        Picture(Faces.Button(color), width, height).Named("Button").Tappable(onClick)
            .Set(it => it.GreyWhenLocked = true);

    public static Button Button(
        string text, Color color, Action? onClick = null, float width = 360f, float height = 112f, string? icon = null)
    {
        var button = BlankButton(color, onClick, width, height).Named(text);
        var (padding, iconSize) = (MathF.Min(24f, height * 0.2f), height * 0.6f);
        var caption = Text(text, MathF.Max(TextSize.Small, height * 0.4f));
        return button.With(icon is null
            ? caption.Stretch(new Insets(padding, 4f, padding, Faces.Lip + 4f))
            : Row(10f, Icon(icon, iconSize), caption.Fitted(width - 2f * padding - iconSize - 10f))
                .At(0f, Faces.Lip / 2f));
    }

    /// <summary>A currency's icon and an amount, which code sets through the button's caption and symbol.</summary>
    public static Button PriceButton(
        Action? onClick, string icon = "Resource/HARD.png", float width = 300f, float height = 104f,
        Color? color = null) =>
        Button("0", color ?? Palette.Confirm, onClick, width, height, icon).Named("Buy");

    public static Button AdButton(string text, Action? onClick, float width = 360f, float height = 112f) =>
        Button(text, Palette.Advert, onClick, width, height, "Ad");

    public static Button IconButton(string icon, Action? onClick, float size = 104f, Color? color = null) =>
        BlankButton(color ?? Palette.Neutral, onClick, size, size).Named(icon)
            .With(Icon(icon, size * 0.62f).At(0f, Faces.Lip / 2f));

    public static Button RoundButton(string? icon, Action? onClick, float size = 104f, Color? color = null) =>
        Picture(Faces.Disc(color ?? Palette.Neutral, size), size, size).Named(icon ?? "Button")
            .With(Icon(icon, size * 0.58f).At(0f, Faces.DiscLip(size) / 2f))
            .Tappable(onClick).Set(it => it.GreyWhenLocked = true);

    /// <summary>A large icon with a caption under it: the lobby's side buttons.</summary>
    public static Button Tile(
        string icon, string text, Action? onClick, float width = 160f, float height = 120f, Color? color = null) =>
        BlankButton(color ?? Palette.Neutral, onClick, width, height).Named(text).With(
            Icon(icon, height * 0.7f).At(0f, 19f),
            Text(text, TextSize.Small).Dock(Align.Bottom, 36f, new Insets(8f, 14f)));

    public static Button CloseButton(Action? onClick = null) => RoundButton("Close", onClick, 92f, Palette.Danger);

    public static Button BackButton(Action? onClick = null) =>
        BlankButton(Palette.Advert, onClick, 136f, 104f).Named("Back").With(Icon("Back", 68f).At(0f, Faces.Lip / 2f));

    /// <summary>An on/off switch. The knob is white, to be tinted; its local x is 39 when off and 93 when on.</summary>
    public static Button Switch(Action? onClick, out Image knob) =>
        Box("Switch", 132f, 80f).With(
            Plate(132f, 64f, Palette.Ink, radius: 32f).Pivoted(Align.Left)
                .With(Picture(Faces.Disc(Color.White, 76f), 76f, 76f).Named("Knob").On(Align.Left, 39f).As(out knob)))
            .Tappable(onClick);
}
