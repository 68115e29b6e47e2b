/*
 * Builds the rating road's page and the template for its dots, and wires the built pieces into the
 * components that run them. AddTo puts one UIRatingRoadmap into the lobby layout; that roadmap
 * later spawns the registered dot template into the strip, one dot per level. The out arguments
 * along the builder chains fill the components' public fields, so a piece that loses its As call
 * leaves its field unset.
 */
namespace Skarn;

public sealed class RatingTemplates : IAssetModule
{
    private const float DotWidth = 232f;
    /// <summary>
    /// The bar, the node and the required amount are all placed from this height, so they move
    /// together when it changes.
    /// </summary>
    private const float RoadY = -150f;

    /// <summary>
    /// The key has to equal UIRatingRoadmap.ElementRef, which defaults to the same type name.
    /// </summary>
    public void Register(AssetCatalog catalog) => catalog.AddTemplate(nameof(UIRatingRoadDot), Dot);

    public static void AddTo(LobbyLayout layout)
    {
        var road = layout.Screen.RatingRoadmap = new UIRatingRoadmap();
        var page = Ui.Page("SID_RATING_ROAD", road.OnCloseClick,
        [
            Ui.Box("Strip").Stretch(new Insets(0f, 230f, 0f, 0f)).With(
                Ui.Scroll(Ui.Row(0f).Padded(new Insets(Ui.Gap, 0f)).As(out var dots)).As(out road.ScrollRect)),
            Leagues(road).At(0f, 332f),
            Pointer("Resource/RATING.png", 208f, out road.CurrentRating).Hidden().As(out road.Pointer),
        ]);
        dots.On(Align.Center).Pivoted(Align.Center);
        (road.ElementsParent, road.CGroup, page.Fade.Alpha) = (dots.Rect, page.Fade, 0f);
        // The page starts hidden and, by the zero alpha set above, transparent, so that
        // OnShowStart can activate it and fade it in.
        layout.Pages.With(page.Root.Named(nameof(UIRatingRoadmap)).With(road).Hidden());
    }

    /// <summary>The "you are here" sign under a road, with the player's amount on it.</summary>
    public static UiRect Pointer(string icon, float width, out Label amount, float height = 80f) =>
        Ui.Box("Pointer", width, height).With(
            Ui.Icon("ArrowUp", height * 0.8f).Tinted(Palette.Advert).On(Align.Top, 0f, height * 0.2f),
            Ui.Picture(Faces.Button(Palette.Advert), width, height).With(
                Ui.Row(6f, Ui.Icon(icon, height * 0.68f),
                    Ui.Text("0", height * 0.5f).Fitted(width - height - 8f).As(out amount)).At(0f, 4f)));

    private static Image Leagues(UIRatingRoadmap road)
    {
        var keys = (ConfigAssets.Current.Leagues.Leagues ?? []).ConvertAll(league => league.Key);
        var row = Ui.Row(0f);
        // Icons keep the order of the configured leagues. SetLeague relies on that: index 0 stands
        // for league number 1.
        road.LeagueIcons = new Image[keys.Count];
        for (var i = 0; i < keys.Count; i++)
        {
            row.With(Ui.Box(keys[i], 320f, 200f).With(
                Ui.Box("Emblem").At(0f, 26f)
                    .With(Ui.Icon($"Leagues/{keys[i]}.png", 116f).As(out road.LeagueIcons[i])),
                Ui.Text($"SID_{keys[i]}", TextSize.Small, 300f).On(Align.Bottom, 0f, 34f)));
        }

        // The halo starts beside the row, and SetLeague moves it into the current league's emblem
        // box.
        road.LeagueHalo = Ui.Box("Halo").With(Ui.Rays(240f, Palette.Action), Ui.Sparkles(190f, 4)).Hidden();
        return Ui.Panel(keys.Count * 320f + Ui.Margin, 216f).With(row, road.LeagueHalo);
    }

    private static SceneObject Dot()
    {
        var dot = new UIRatingRoadDot();
        // The bar is as wide as the dot and shifted by half that width, 116, so it reaches from
        // this dot's centre to the next one's in a row without gaps.
        return Ui.Box("RatingDot", DotWidth, 660f).With(
            dot,
            Ui.Bar(Palette.Action, DotWidth, 44f).At(DotWidth / 2f, RoadY).As(out dot.Slider),
            Ui.Plate(12f, 150f, Palette.Ink, 6f).At(0f, RoadY + 90f),
            Prize(dot).At(0f, 142f),
            Ui.Counter("Resource/RATING.png", "0", 160f, 52f).At(4f, RoadY + 82f).As(out var required),
            Ui.Picture(Faces.Disc(Palette.Raised, 96f), 96f, 96f).At(0f, RoadY).As(out var node).With(
                Ui.Picture(Faces.Disc(Palette.Action, 96f), 96f, 96f).AsObject(out dot.Fill),
                Ui.Text("1", TextSize.Large, 80f).At(0f, 3f).As(out dot.LevelNum)))
            .Set(_ => (dot.ReqNum, dot.PointerParent) = (required.Caption(), node.Rect)).SceneObject;
    }

    /// <summary>
    /// The claim button must start hidden. Init reports the button's own state as "claimable", and
    /// a level that is not reached yet never touches the button, so a visible one would be counted
    /// as a waiting reward.
    /// </summary>
    private static Image Prize(UIRatingRoadDot dot) => Ui.Card(Palette.Advert, 216f, 340f).With(
        Ui.Glow(210f, Color.White.WithAlpha(0.6f)),
        Ui.Icon(null, 176f).At(0f, -12f).Hidden().As(out dot.PrizeImage),
        Ui.Plate(196f, 76f).Pin(Align.Top, 0f, -18f).With(
            Ui.Text("", 46f).Stretch().Set(label => label.Wrap = true).Hidden()
                .As(out dot.AmountText)),
        Ui.Plate(color: Palette.Ink.WithAlpha(0.5f), radius: 26f).Stretch(2f).Hidden().AsObject(out dot.Checkmark)
            .With(Ui.Icon("Check", 104f).On(Align.Bottom, 0f, 56f)),
        Ui.Button("SID_ROAD_CLAIM", Palette.Action, dot.OnClaimButtonClick, 196f, 84f).Named("Claim").Pulsing()
            .On(Align.Bottom, 0f, 34f).Hidden().As(out dot.ClaimButton));
}
