/*
 * Builds the object trees of the full-screen ad card and the banner. Card creates the AdCard
 * component first, and the helpers that lay out its parts fill in the component's fields through
 * out arguments, so that its Refresh can move them later. The buttons close the showing directly,
 * and the showing decides whether that counts.
 */
using PyxaPlugin;

namespace Skarn.Desktop;

/// <summary>Ads for make-believe products. Texts are translated here, as nothing starts while an ad is up.</summary>
public static class AdTemplates
{
    /// <summary>
    /// The banner takes one less, 29,999, so a full-screen card covers it.
    /// </summary>
    private const int AboveEverything = 30_000;
    private const float BarHeight = 176f;

    private static readonly Advert[] Adverts =
    [
        new("Fizz", "FIZZ", Color.Rgb(0xFF9A3D), Color.Rgb(0xD62E63)),
        new("Bones", "BONES", Color.Rgb(0x3FD9C0), Color.Rgb(0x2170D6)),
    ];

    /// <param name="turn">Counts the cards, so that the products take turns.</param>
    public static AdCard Card(AdShowing showing, int turn)
    {
        // It must exist before the tree is built, because the calls below store the dial, the
        // product, the close button and the rest in its fields. Refresh reads them without null
        // checks, so a part left out here would make it throw.
        var card = new AdCard { Showing = showing };
        // Turns 0, 1, 2 and 3 give Fizz, Bones, Fizz and Bones. The turn must not be negative, as
        // the remainder would be too.
        var advert = Adverts[turn % Adverts.Length];
        Ui.Screen("AdCard", AboveEverything).With(
            card,
            Ui.Picture(null).Stretch().With(CornerGradient.Vertical(advert.Top, advert.Bottom))
                .Set(backdrop => backdrop.BlocksPointer = true),
            Pitch(card, advert).At(0f, BarHeight / 2f - 20f),
            Mark(280f, 64f).Pin(Align.TopLeft, Ui.Margin, -Ui.Margin),
            Ui.Picture(null).Tinted(Palette.Ink).Dock(Align.Bottom, BarHeight).With(
                Countdown(card).AsObject(out card.WhileRunning),
                Outcome(showing).AsObject(out card.AfterRunning)),
            Ui.CloseButton(showing.Close).Named(AdCard.CloseButtonName)
                .Pin(Align.TopRight, -Ui.Margin, -Ui.Margin).As(out card.CloseButton));
        return card;
    }

    /// <summary>
    /// Uses the first advert whatever the unit, and returns the scene object so that the caller can
    /// destroy the banner.
    /// </summary>
    public static SceneObject Banner(BannerPosition position, Color background)
    {
        var advert = Adverts[0];
        return Ui.Screen("AdBanner", AboveEverything - 1).With(
            Ui.Panel(900f, 132f, background).Pin(EdgeOf(position)).With(
                Ui.Icon(advert.Art, 116f).Pin(Align.Left, Ui.Gap),
                Ui.Text(advert.Name, TextSize.Title, 470f).Tinted(Palette.Action)
                    .Aligned(Align.Left).Pin(Align.Left, 160f),
                Mark(240f, 48f).Pin(Align.Right, -Ui.Gap))).SceneObject;
    }

    /// <summary>
    /// The rays and the product share one centre at -470, so the rays turn about the product. Both
    /// are handed to the card, which animates them; the texts and the five stars stay still.
    /// </summary>
    private static UiRect Pitch(AdCard card, Advert advert) => Ui.Box("Pitch", 1800f, 760f).With(
        Ui.Icon("Rays", 1500f).Tinted(Color.White.WithAlpha(0.55f)).At(-470f, 0f).As(out card.Rays),
        Ui.Icon(advert.Art, 740f).At(-470f, 0f).As(out card.Product),
        Ui.Text(advert.Name, 150f, 920f).Tinted(Palette.Action).Turned(3f).At(400f, 160f),
        Ui.Text(advert.Slogan, 56f).Sized(920f, 160f).At(400f, -40f),
        Ui.Row(12f, [.. Enumerable.Range(0, 5).Select(_ => Ui.Icon("Star", 88f))]).At(400f, -210f));

    /// <summary>
    /// The number starts empty and is filled by the card's first Refresh. Only a rewarded ad asks
    /// the player to stay, since only there does leaving early cost something.
    /// </summary>
    private static LayoutGroup Countdown(AdCard card) => Ui.Row(
        Ui.Gap,
        Ui.Circle(112f, Palette.Raised).With(
            Ui.Circle(112f, Palette.Action, ring: 0.22f).Set(dial => dial.Fill = FillMode.Radial).As(out card.Dial),
            Ui.Text("", TextSize.Title, 80f).As(out card.SecondsLeft)),
        Ui.Text(Text(card.Showing.IsRewarded ? "STAY" : "MOMENT"), TextSize.Large).Fitted());

    /// <summary>
    /// Shown once the ad has run, when Close is allowed for both kinds. The button and the corner's
    /// close button do the same thing, so a reward is earned by either.
    /// </summary>
    private static LayoutGroup Outcome(AdShowing showing) => showing.IsRewarded
        ? Ui.Row(
            Ui.Gap * 2f,
            Ui.Row(Ui.Gap, Ui.Icon("Gift", 104f), Ui.Text(Text("REWARD_READY"), TextSize.Large).Fitted()),
            Ui.Button(Text("COLLECT"), Palette.Confirm, showing.Close))
        : Ui.Row(0f, Ui.Button(Text("CONTINUE"), Palette.Advert, showing.Close, 440f));

    private static Image Mark(float width, float height) =>
        Ui.Plate(width, height).With(Ui.Text(Text("MARK"), TextSize.Small).Stretch(new Insets(12f, 0f)));

    /// <summary>
    /// The last arm takes the bottom centre and any value not named above it.
    /// </summary>
    private static Vector2 EdgeOf(BannerPosition position) => position switch
    {
        BannerPosition.TopLeft => Align.TopLeft,
        BannerPosition.TopCenter => Align.Top,
        BannerPosition.TopRight => Align.TopRight,
        BannerPosition.BottomLeft => Align.BottomLeft,
        BannerPosition.BottomRight => Align.BottomRight,
        _ => Align.Bottom,
    };

    /// <summary>
    /// Joins the prefix to the name: "FIZZ" with "_NAME" is looked up as SID_ADCARD_FIZZ_NAME. A
    /// new advert needs both its _NAME and its _LINE text.
    /// </summary>
    private static string Text(string name) => Locale.GetText("SID_ADCARD_" + name);

    /// <summary>
    /// Name and Slogan are looked up at each reading, so the static list of adverts does not fix a
    /// language.
    /// </summary>
    private sealed record Advert(string Picture, string Texts, Color Top, Color Bottom)
    {
        public string Art => $"AdCards/{Picture}.png";

        public string Name => Text(Texts + "_NAME");

        public string Slogan => Text(Texts + "_LINE");
    }
}
