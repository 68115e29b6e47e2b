/*
 * Builds the screen on which a box bursts, and registers its builder under an address. Build
 * creates the panel first, because the helpers for the light, the chest and the rewards store the
 * parts they make in its fields. The panel itself joins the layer last, when those fields are
 * filled. Names such as "Box", "Charge" or "Lid" are the targets of the tracks in ChestClips, so a
 * name changed here must change there too.
 */
namespace Skarn;

public sealed class OpenedBoxTemplates : IAssetModule
{
    public const string Address = "OpenedBoxPanel";

    private const float ChestSize = 480f;
    private const float ChestY = -100f;
    private const float CardScale = 1.2f;

    /// <summary>
    /// Hands over the method itself; nothing is built at this point.
    /// </summary>
    public void Register(AssetCatalog catalog) => catalog.AddTemplate(Address, Build);

    private static SceneObject Build()
    {
        // AnimatedChest has to exist from the start, since two of its own fields are filled while
        // the layer is put together. The curve overshoots to 1.18 and dips to 0.96 before it
        // settles at 1.
        var panel = new OpenedBoxPanel
        {
            Curve = new Curve((0f, 0f), (0.45f, 1.18f), (0.75f, 0.96f), (1f, 1f)),
            SupplyBoxPieces = BoxArt.Pieces("SUPPLY_1"),
            CommonBoxPieces = BoxArt.Pieces("CommonBox"),
            UncommonBoxPieces = BoxArt.Pieces("UncommonBox"),
            RareBoxPieces = BoxArt.Pieces("RareBox"),
            EpicBoxPieces = BoxArt.Pieces("EpicBox"),
            LegendaryBoxPieces = BoxArt.Pieces("LegendaryBox"),
            AnimatedChest = new UIAnimatedItem(),
        };
        // The title is empty until PrepareChest writes the name of the box into this caption.
        var ribbon = Ui.Ribbon("", 760f, Palette.Orange).At(0f, 450f);
        panel.BoxName = ribbon.Caption();
        // The "HurryBox" button stretches over the whole layer, so a tap anywhere on it speeds up
        // the opening.
        return Ui.Layer("OpenedBox").As(out panel.Background).With(
            Ui.Backdrop(),
            Light(panel),
            ribbon,
            Chest(panel),
            Rewards(panel),
            Ui.Row(
                Ui.Margin,
                Ui.AdButton("SID_BOX_DOUBLE", panel.OnAdClick, 420f, 124f).Named("DoubleLoot").Pulsing()
                    .As(out panel.AdButton),
                Ui.Button("SID_BOX_COLLECT", Palette.Action, panel.OnCollectClick, 420f, 124f).Named("CollectLoot")
                    .Pulsing().As(out panel.CollectButton)).At(0f, -440f),
            Ui.Box("HurryBox").Stretch().AsObject(out panel.AnimatedChest.DoubleClickPanel).With(
                new Button().Bind(panel.SpeedUpAnimation),
                Ui.Text("SID_BOX_HURRY", TextSize.Large, 1200f).At(0f, -440f).Pulsing()),
            UpgradeTemplates.Popup().As(out panel.UIUpgradePopup),
            panel).SceneObject;
    }

    /// <summary>
    /// Hidden at zero scale until OnBoom calls Show on its ShowHideElement, which is set to scale
    /// over half a second.
    /// </summary>
    private static UiRect Light(OpenedBoxPanel panel) => Ui.Box("Light").At(0f, ChestY - 70f).Scaled(0f).Hidden().With(
        Ui.Glow(2000f, Palette.Gems.WithAlpha(0.75f)),
        Ui.Rays(2000f, Color.Rgb(0xFFE9FF).WithAlpha(0.55f)),
        Ui.Glow(1000f, Palette.Action),
        Ui.Glow(640f, Color.White).At(0f, 40f),
        Ui.Sparkles(640f, 9),
        new ShowHideElement { bScale = true, Duration = 0.5f, Ease = Ease.OutBack }.As(out panel.LightImage));

    private static UiRect Chest(OpenedBoxPanel panel)
    {
        // PrepareChest gives out the pictures by index, so this order must agree with that of the
        // lists from BoxArt.Pieces.
        panel.Pieces = [Piece("Base"), Piece("Lid"), Piece("Lock")];
        Color[] colors = [Palette.Action, Color.White, Palette.Advert, Palette.Action, Palette.Gems];
        // The query is lazy: the icons are made when With goes through it, so it must be gone
        // through only once or a second set would appear. Sizes cycle through 70, 100 and 130, and
        // the colours repeat after five.
        var sparks = Enumerable.Range(0, ChestClips.SparkCount)
            .Select(i => Ui.Icon("Sparkle", 70f + i % 3 * 30f).Tinted(colors[i % colors.Length]).Named($"Spark{i}"));
        // Two animators work here. The one for the opening sits on the chest and is off until
        // DropChest. The one for the burst sits on the hidden "Burst" object, below which it finds
        // the pieces, the wave, the flash and the sparks. The closed box has zero scale, so it
        // stays unseen until the opening clip sets its size.
        return Ui.Box("Chest").At(0f, ChestY).With(
            Ui.Glow(1000f, Palette.Action).Named("Charge").Scaled(0f),
            Ui.Picture(Faces.Circle(), 440f, 90f).Tinted(Palette.Ink.WithAlpha(0.5f)).Named("Shadow").At(0f, -186f)
                .Hidden().AsObject(out panel.BoxShadow),

            // It squashes about its feet.
            Piece("Box").Pivoted(new Vector2(0.5f, 0.1f)).Scaled(0f).As(out panel.BoxImage),
            Ui.Box("Burst").Hidden().AsObject(out panel.AnimatedChest.VFXObject)
                .With(Ui.Circle(400f, Color.White, ring: 0.12f).Named("Wave")).With(panel.Pieces).With(sparks)
                .With(Ui.Picture(null, 4000f, 4000f).Named("Flash"), new Animator { Clip = ChestClips.Bursting }),
            new Animator { Clip = ChestClips.Opening, Enabled = false }.As(out panel.Animator),
            panel.AnimatedChest);
    }

    /// <summary>
    /// The closed box and its pieces share one size, so the pieces can take its place without a
    /// jump. The pictures come later, from PrepareChest.
    /// </summary>
    private static Image Piece(string name) => Ui.Icon(null, ChestSize).Named(name);

    private static ScrollView Rewards(OpenedBoxPanel panel)
    {
        var list = Ui.Row(16f).Padded(new Insets(Ui.Gap, 0f)).Named("Rewards");
        // The panel counts the children of this row to find where a second set of rewards begins,
        // so nothing but reward views should go in it.
        panel.Parent = list.Transform;

        // The view is scaled, as the cards' own scale is animated, and is narrower by as much.
        var reach = new Vector2(0.5f / CardScale, 0f);
        // The view spans 1 / 1.2, about 0.83, of the width and is then scaled by 1.2, so it fills
        // the full width again.
        return Ui.Scroll(list.Rect, horizontal: true, vertical: false)
            .Span(Align.Center - reach, Align.Center + reach, new Insets(0f, -378f, 0f, -18f)).Scaled(CardScale)
            .As(out panel.ScrollRect);
    }
}
