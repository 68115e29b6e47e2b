/*
 * Builds the counters, level bar, boss bar, evolution banner and danger frame of the battle
 * screen. Each method creates a widget tree and passes the parts that change in battle to a
 * component or to the HUD through out arguments. LevelBar has to be called before BossBar, which
 * needs the level bar in order to collapse it while a boss is shown.
 */
namespace Skarn;

/// <summary>The parts of the battle screen that say how the player is doing.</summary>
public static class StatusTemplates
{
    /// <summary>The side of the portrait on the banner of a new form.</summary>
    public const float PortraitSide = 210f;

    private const float EdgeGlow = 72f;

    /// <summary>
    /// Swells in 0.2 s and sinks back over 0.6 s. The first and last scales are equal, so the loop
    /// has no jump.
    /// </summary>
    private static readonly AnimationClip Throb = new AnimationClip(0.8f, loop: true)
        .Scale("", (0f, 1f), (0.2f, 1.06f), (0.8f, 1f));

    /// <summary>
    /// The offsets leave gaps of 36: the clock ends at 0 + 196 = 196 and the kills start at 232,
    /// end at 364, and the players left start at 400.
    /// </summary>
    public static UiRect Counters(CombatUI hud) =>
        Ui.Box("Counters", 560f, 64f).Pin(Align.TopLeft, Ui.Margin + 20f, -Ui.Margin).With(
            Counter("Clock", "00:00", 0f, 196f, out hud.TimerText),
            Counter("Skull", "0", 232f, 132f, out hud.KillsStatLabel),
            Counter("Players", "0", 400f, 132f, out hud.LeftStatLabel));

    /// <summary>
    /// The component sits on the bar itself, so the punch that UILvlProgress gives its own
    /// transform on a new level moves the icon along with the bar.
    /// </summary>
    public static UILvlProgress LevelBar()
    {
        var level = new UILvlProgress();
        Ui.Bar(Palette.Advert, 560f, 56f, out level.LevelLabel).As(out level.ProgressSlider).Named("LevelBar")
            .On(Align.Top, 12f, -Ui.Margin - 32f).With(level, Ui.Icon("Xp", 92f).On(Align.Left, -8f));
        return level;
    }

    public static BossBar BossBar(UILvlProgress levelBar)
    {
        var boss = new BossBar { LevelBar = levelBar.SceneObject };
        Ui.Bar(Palette.Danger, 640f, 60f, out boss.Amount).As(out boss.Slider).Named("BossBar").Hidden()
            .On(Align.Top, 52f, -Ui.Margin - 32f).With(
                boss,
                Ui.Icon("Skull", 88f).On(Align.Left, -4f, -4f),
                Ui.Icon("Crown", 60f).On(Align.Left, -10f, 42f).Turned(10f));
        return boss;
    }

    /// <summary>
    /// Only Body starts hidden, and Present scales and switches Body alone, so the object that
    /// holds the component stays active between banners. The portrait and the form's name are empty
    /// until Present fills them.
    /// </summary>
    public static EvolutionBanner EvolutionBanner()
    {
        var banner = new EvolutionBanner();
        Ui.Box("Evolution").On(Align.TopLeft, 260f, -300f).With(
            banner,
            Ui.Box("Body").Set(body => banner.Body = body).Hidden().With(
                Ui.Rays(440f, Palette.Action),
                Ui.Picture(Faces.Disc(Palette.Action, 256f), 256f, 256f),
                Ui.Picture(Faces.Disc(Palette.Raised, 220f), 220f, 220f).At(0f, 4f),
                Ui.Icon(null, PortraitSide).At(0f, 14f).As(out banner.Portrait),
                Ui.Ribbon("SID_HUD_EVOLVED", 520f, Palette.Orange).At(0f, -128f).Scaled(0.76f),
                Ui.Text("", TextSize.Large, 420f).At(0f, -194f).As(out banner.FormName)));
        return banner;
    }

    // Only the edges are tinted: a veil over the whole screen would cost more than the rest of the HUD.
    public static UiRect DangerAlert()
    {
        // The clear end is the same red at zero alpha, so the gradient changes only in opacity and
        // not in hue. Each edge has its red side towards the border of the screen.
        var (red, clear) = (Palette.Danger.WithAlpha(0.75f), Palette.Danger.WithAlpha(0f));
        return Ui.Box("Danger").Stretch().Hidden().With(
            Edge(Align.Top, CornerGradient.Vertical(red, clear)),
            Edge(Align.Bottom, CornerGradient.Vertical(clear, red)),
            Edge(Align.Left, new() { TopLeft = red, BottomLeft = red, TopRight = clear, BottomRight = clear }),
            Edge(Align.Right, new() { TopLeft = clear, BottomLeft = clear, TopRight = red, BottomRight = red }),
            Ui.Tag("SID_HUD_DANGER", Palette.Danger, 640f, 60f).On(Align.Top, 12f, -154f)
                .With(Ui.Icon("Warning", 80f).On(Align.Left, -12f, 4f), new Animator { Clip = Throb }));
    }

    private static Image Edge(Vector2 side, CornerGradient fade) => Ui.Picture(null).Dock(side, EdgeGlow).With(fade);

    private static Image Counter(string icon, string text, float x, float width, out Label amount)
    {
        var counter = Ui.Counter(icon, text, width, 56f).Pin(Align.Left, x);
        amount = counter.Caption();
        return counter;
    }
}
