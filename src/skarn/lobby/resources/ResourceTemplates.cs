namespace Skarn;

public static class ResourceTemplates
{
    public const float CardWidth = 240f;
    public const float CardHeight = 320f;

    /// <summary>One icon of a resource flight; see <see cref="ResVFX"/>.</summary>
    public static Template Flight { get; } = new("ResourceFlight", () =>
    {
        var icon = Ui.Icon("Sparkle", 64f).Named("ResourceFlight");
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

    public static UIResView RewardCard() => View(
        Ui.Card(Palette.Neutral, CardWidth, CardHeight).Named("ResourceCard").With(
            Ui.Glow(230f, Color.White.WithAlpha(0.55f)).At(0f, 40f),
            Ui.Icon(null, 196f).At(0f, 40f).As(out var image),
            Ui.Plate(196f, 68f).Pin(Align.Bottom, 0f, 28f).With(Ui.Text("0", 52f, 180f).As(out var amount))),
        image,
        amount);

    public static UIStats Stats(float width = 640f)
    {
        var stats = new UIStats();
        Ui.Column(
            10f,
            StatLine("Swords", "SID_STAT_BATTLES", width, out stats.TotatBattles),
            StatLine("Trophy", "SID_STAT_WINS", width, out stats.TotalWins),
            StatLine("Skull", "SID_STAT_KILLS", width, out stats.TotalKills),
            StatLine("Badges/Doublekill.png", "SID_STAT_DOUBLE_KILLS", width, out stats.DoubleKills),
            StatLine("Badges/Triplekill.png", "SID_STAT_TRIPLE_KILLS", width, out stats.TrippleKills))
            .Named("Stats").Sized(width, 340f).With(stats);
        return stats;
    }

    private static Image StatLine(string icon, string name, float width, out Label value) =>
        Ui.Plate(width, 60f, Palette.Ink.WithAlpha(0.45f)).With(
            Ui.Icon(icon, 56f).On(Align.Left, 40f),
            Ui.Text(name, 30f, width - 230f).Aligned(Align.Left).Pin(Align.Left, 84f),
            Ui.Text("0", TextSize.Body, 120f).Aligned(Align.Right).Tinted(Palette.Action)
                .Pin(Align.Right, -20f).As(out value));

    private static UIResView View(Entity root, Image image, Label amount)
    {
        var view = new UIResView { ResImage = image, ResAmount = amount, Shadow = new TextShadow() };
        amount.With(view.Shadow);
        root.With(view);
        return view;
    }
}
