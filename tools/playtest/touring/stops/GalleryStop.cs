/*
 * Builds sample screens straight from the UI kit, with no game behind them, so a change to a
 * widget can be seen at a glance. Visit makes one canvas and keeps adding to it: first the page of
 * widgets, then a popup with a toast, then the loader, so each capture still has the earlier
 * layers underneath. Widgets puts the page together from Buttons, Controls and a scrolling row of
 * cards. Handlers are left null or out, as only the looks matter here.
 */
namespace Skarn.Playtest;

/// <summary>Every widget of the kit, and an example of how screens are put together from them.</summary>
public sealed class GalleryStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        game.Restart(scene: null);
        var canvas = World.Current.Wire(() => Ui.Screen().With(Widgets().Root));
        tour.Capture("widgets");

        World.Current.Wire(() => canvas.With(Offer(), Toast())).SceneObject.Require<PopupPanel>().Show();
        tour.Capture("popup");

        // Set hands back the loader rather than the canvas, so it can be added to the canvas and
        // shown in a single expression.
        World.Current.Wire(() => Ui.Loader().Set(loader => canvas.With(loader))).Show();
        tour.Capture("loader");
    }

    private static Page Widgets()
    {
        var page = Ui.Page("Widgets", null,
        [
            Buttons().Pin(Align.TopLeft, Ui.Margin, -36f),
            Controls().Pin(Align.TopRight, -Ui.Margin, -36f),
            Ui.Well().Dock(Align.Bottom, 372f, Ui.Margin)
                .With(Ui.Scroll(Ui.Row(Ui.Gap, Enumerable.Range(0, 9).Select(Card)))),
        ]);
        page.Header.With(
            Ui.Row(48f, Ui.Counter("Resource/SOFT.png", "12450"), Ui.Counter("Resource/HARD.png", "380"))
                .Pin(Align.Right, -Ui.Margin));
        return page;
    }

    /// <summary>
    /// Three rows covering the button kinds along with a locked state, a badge, a ribbon and tags.
    /// Captions mix Latin and Cyrillic, so both alphabets are seen in the kit's font.
    /// </summary>
    private static LayoutGroup Buttons() => Ui.Column(
        Ui.Gap,
        Ui.Row(
            Ui.Gap,
            Ui.Button("PLAY", Palette.Action, null, 400f, 152f).Pulsing(),
            Ui.Tile("Shop", "Shop", null).With(Ui.Dot("3")),
            Ui.Tile("Tasks", "Задания", null, color: Palette.Advert),
            Ui.RoundButton("Attack", null, 152f, Palette.Danger),
            Ui.IconButton("Settings", null)),
        Ui.Row(
            Ui.Gap,
            Ui.PriceButton(null).Set(button => button.Caption().SetNumber(120)),
            Ui.AdButton("Бесплатно", null),
            Ui.Button("Locked", Palette.Confirm, null, 280f, icon: "Lock").Set(button => button.Interactable = false),
            Ui.CloseButton()),
        Ui.Row(
            Ui.Gap,
            Ui.Ribbon("Victory!", 520f, Palette.Orange),
            Ui.Tag("NEW", Palette.Danger),
            Ui.Tag("x2", Palette.Gems, 88f),
            Ui.Button("Small", Palette.Neutral, null, 200f, 76f))).Aligned(Align.Left);

    private static Image Controls() => Ui.Panel(660f, 450f).With(Ui.Column(
        28f,
        Ui.Bar(Palette.Confirm, 560f, 48f, out var caption).Set(bar => (bar.Value, caption.Text) = (0.65f, "13/20")),
        Ui.Bar(Palette.Danger, 560f, 22f, 0.3f),
        Ui.Slider(Palette.Advert, 560f).Set(slider => slider.Value = 0.4f),
        Ui.Field(null, 560f).Set(field => field.Text = "Player_4821"),
        Ui.Row(
            40f,
            Ui.Switch(null, out var knob).Set(_ => knob.Color = Palette.Danger),
            Ui.Circle(88f, Palette.Action, ring: 0.35f)
                .Set(ring => (ring.Fill, ring.FillAmount) = (FillMode.Radial, 0.7f)),
            Ui.Icon("Resource/HARD.png", 88f).Set(icon => icon.Greyscale = true),
            Ui.Plate(120f, 88f, Color.White)
                .With(new CornerGradient { TopLeft = Palette.Action, BottomRight = Palette.Advert }))));

    /// <summary>
    /// Nine cards, from index 0 to 8, fill their bars from empty to full in steps of an eighth;
    /// only index 2 is highlighted.
    /// </summary>
    private static Button Card(int index)
    {
        string[] boxes = ["CommonBox", "UncommonBox", "RareBox", "EpicBox", "LegendaryBox"];
        // The five boxes repeat, and rarities are counted from 1: index 5 wraps round to rarity 1
        // with CommonBox, its bar at 0.625.
        var rarity = (FUnit.ERarity)(index % boxes.Length + 1);
        var card = Ui.Card(Palette.Rarity(rarity)).With(
            Ui.Text($"{rarity}", TextSize.Small).Dock(Align.Top, 40f, 18f),
            Ui.Icon($"LootBox/{boxes[index % boxes.Length]}.png", 180f).At(0f, 8f),
            Ui.Bar(Palette.Action, 196f, 36f, index / 8f).Pin(Align.Bottom, 0f, 32f));
        return (index == 2 ? card.With(Ui.Highlight(Palette.Action)) : card).Tappable();
    }

    /// <summary>
    /// The paragraph packs bold, an inline icon, coloured text, a smaller size and Cyrillic into
    /// one wrapped block, to exercise the rich text together with the layout.
    /// </summary>
    private static SceneObject Offer() => Ui.Popup(new PopupPanel(), "Special offer", 900f, 720f,
    [
        Ui.Rays(480f, Palette.Action.WithAlpha(0.6f)).At(0f, 110f),
        Ui.Icon("ShopResources/HARD_4.png", 260f).At(0f, 110f).With(Ui.Sparkles(380f)),
        Ui.Paragraph(
            $"Win <b>three</b> battles to earn {RichText.Icon("Resource/SOFT.png")} "
            + RichText.Colored("500", Palette.Action) + " and a box. <size=80%>Съешь ещё этих мягких булок.</size>",
            760f,
            110f).At(0f, -110f),
        Ui.Row(Ui.Gap, Ui.AdButton("Free", null), Ui.Button("Claim", Palette.Action)).Pin(Align.Bottom, 0f, Ui.Margin),
    ]);

    private static Image Toast() => Ui.Toast(out var message, out _, out _)
        .Set(_ => message.Text = "Not enough gold for this upgrade").Pin(Align.Bottom, 0f, 12f);
}
