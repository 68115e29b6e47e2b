/*
 * Builds the shop in two parts. AddTo lays out the page in the lobby's Pages, adds the shop's
 * tile, and stores in UIShopPanel the parents for the cards of its sections. Register gives the
 * catalog the card templates, each of which makes a UIShopItem and fills its fields with the
 * labels, pictures and button of the card. Gem and gold cards differ only in colour, while a box
 * card is wider and takes both rows.
 */
namespace Skarn;

/// <summary>Lays out the shop's page and its offer cards.</summary>
public sealed class ShopTemplates : IAssetModule
{
    /// <summary>
    /// These are the catalog's keys, so a card has to be spawned by the same string it was
    /// registered under.
    /// </summary>
    public const string GemCard = "Shop/GemCard";
    public const string GoldCard = "Shop/GoldCard";
    public const string BoxCard = "Shop/BoxCard";

    public const float CardWidth = 252f;
    public const float CardHeight = 356f;

    /// <summary>The height of a card that takes both rows.</summary>
    public const float TallHeight = 2f * CardHeight + Spacing;

    private const float Spacing = 16f;
    private const float BoxWidth = 420f;

    public void Register(AssetCatalog catalog)
    {
        // Only the builder is handed over, so no card is made yet, and each run of it makes a card
        // with an item of its own.
        catalog.AddTemplate(GemCard, () => ResourceCard(Color.Rgb(0x9A4FE0)));
        catalog.AddTemplate(GoldCard, () => ResourceCard(Color.Rgb(0xF08A2E)));
        catalog.AddTemplate(BoxCard, ChestCard);
    }

    public static void AddTo(LobbyLayout layout)
    {
        // The panel comes first because the sections, the scroll view and the close button are all
        // tied to it below.
        var shop = layout.Screen.UIShop = new UIShopPanel();
        // The parent of the deals is dropped, as the panel is given no field for it here. The
        // sales section starts hidden, with the ads-free card already inside.
        var sections = Ui.Row(
            Ui.Gap,
            Section("SID_SHOP_GEMS", Palette.Gems, Ui.Grid(2, Spacing), out shop.Hards),
            Section("SID_SHOP_GOLD", Palette.Action, Ui.Grid(2, Spacing), out shop.Softs),
            Section("SID_SHOP_DEALS", Palette.Confirm, DealTemplates.Deals(Spacing), out _),
            Section("SID_SHOP_BOXES", Palette.Advert, Ui.Row(Spacing), out shop.Boxes),
            Section("SID_SHOP_SALES", Palette.Danger, Ui.Row(Spacing), out shop.Sales)
                .With(SaleTemplates.AdsFreeView().As(out shop.UIAdsFreeShopView)).Hidden());
        sections.Padded(new Insets(36f, 52f, 36f, 48f));
        // The order of the list matters: Ui.Scroll sets shop.Sections, which Ui.ScrollBar reads
        // right after it.
        layout.Pages.With(shop.Mount(Ui.Page("SID_SHOP", shop.Close,
        [
            Ui.Scroll(sections).As(out shop.Sections),
            Ui.ScrollBar(shop.Sections, 960f).On(Align.Center, 0f, -434f),
        ])));

        // Uses the same handler as the purses, so opening the shop from here also clears the dots.
        layout.ShopButton.With(Ui.Tile("Shop", "SID_SHOP", layout.Screen.OnUpperRessClick)
            .Named("Shop").With(Ui.Dot("!", 44f).AsObject(out layout.Screen.ShopButtonNotif)));
    }

    /// <summary>
    /// The shelf and the ribbon float, so the layout does not place them among the cards; the inset
    /// of 64 leaves room for the ribbon. The parent handed out is the layout's own rect, so cards
    /// put under it are arranged by it.
    /// </summary>
    private static LayoutGroup Section(string title, Color color, LayoutGroup cards, out Transform parent)
    {
        var shelf = Ui.Plate(color: Palette.Ink.WithAlpha(0.5f), radius: 32f).Stretch().Floating();
        cards.Named(title).Padded(new Insets(Spacing, 64f, Spacing, Spacing))
            .With(shelf, Ui.Ribbon(title, 480f, color).On(Align.Top, 0f, -4f).Floating());
        // As the first child the shelf is drawn behind the cards.
        shelf.Transform.SiblingIndex = 0;
        parent = cards.Rect;
        return cards;
    }

    /// <summary>
    /// The button carries two faces in one place, the price and the free one, which starts hidden.
    /// PayView and AdView hold them so that one can be swapped for the other.
    /// </summary>
    private static SceneObject ResourceCard(Color color)
    {
        var item = new UIShopItem();
        var button = BuyButton(item, CardWidth - 32f, 92f).With(
            Ui.Text("", 38f).Stretch(new Insets(16f, 4f, 16f, 12f)).As(out item.PriceText).AsObject(out item.PayView),
            DealTemplates.FreeFace(CardWidth - 32f, 92f).Hidden().AsObject(out item.AdView));
        return Ui.Card(color, CardWidth, CardHeight).With(
            Ui.Glow(250f, Color.White.WithAlpha(0.6f)).At(0f, 22f),
            Ui.Icon(null, 172f).At(0f, 20f).As(out item.MainImage),
            Ui.Text("", 48f, CardWidth - 40f).Pin(Align.Top, 0f, -14f).As(out item.AmountText),
            button.Pin(Align.Bottom, 0f, 26f),
            item).SceneObject;
    }

    /// <summary>
    /// Sets BoxNameText and UIChestDescription, but not the AmountText, PriceText, PayView and
    /// AdView of a resource card, so code in UIShopItem that serves both kinds must allow for the
    /// missing ones. The picture and the info icon open the same details.
    /// </summary>
    private static SceneObject ChestCard()
    {
        var item = new UIShopItem();
        return Ui.Card(Color.Rgb(0x3D86E8), BoxWidth, TallHeight).With(
            Ui.Box("Chest", 340f, 240f).On(Align.Top, 0f, -196f).Tappable(item.OnInfoClick).With(
                Ui.Glow(380f, Color.White.WithAlpha(0.6f)),
                Ui.Icon(null, 250f).As(out item.MainImage),
                Ui.Sparkles(300f, 4)),
            Ui.Text("", 32f, BoxWidth - 48f).Pin(Align.Top, 0f, -22f).As(out item.BoxNameText),
            Ui.Icon("Info", 68f).Named("Info").Tappable(item.OnInfoClick).On(Align.TopRight, -54f, -112f),
            Prizes(BoxWidth - 56f).On(Align.Top, 0f, -464f).As(out item.UIChestDescription),
            BuyButton(item, BoxWidth - 56f, 100f).Pin(Align.Bottom, 0f, 28f),
            item).SceneObject;
    }

    /// <summary>The card has no room for the rarities' names; the box's popup gives them.</summary>
    private static UIChestDescription Prizes(float width)
    {
        var description = new UIChestDescription { UIRarityPart = new UIRarityPart() };
        var badge = Ui.Box("Rarity", 62f, 72f).With(
            Ui.Picture(Faces.Card(Color.White), 120f, 156f).Scaled(0.44f).With(Ui.Icon("Paw", 84f).At(0f, 4f))
                .As(out description.UIRarityPart.BGImage),
            description.UIRarityPart);
        var prizes = Ui.Grid(
            0,
            8f,
            badge,
            BoxPopupTemplates.Range("Resource/SOFT.png", width).As(out description.SoftView),
            BoxPopupTemplates.Range("Resource/HARD.png", width).As(out description.HardView));
        // FitWidth is off because the width is given by hand: 364 + 1 = 365 on the box card, one
        // unit more than each range.
        Ui.Column(
            6f,
            Ui.Text("", TextSize.Small, width + 24f).As(out description.RewardsAmount),
            prizes.Set(grid => grid.FitWidth = false).Wide(width + 1f)).Named("Prizes").With(description);
        // The description sits on the column, so placing it, as ChestCard does, moves the title
        // and the prizes together.
        return description;
    }

    /// <summary>
    /// Every card's button gets a HardPriceView, raised by half of Faces.Lip. On a resource card it
    /// shares the button with the two faces added there.
    /// </summary>
    private static Button BuyButton(UIShopItem item, float width, float height) =>
        Ui.BlankButton(Palette.Confirm, item.OnButtonClick, width, height).Named("Buy").As(out item.MainButton)
            .With(ResourceTemplates.Price(56f, width - 32f).At(0f, Faces.Lip / 2f).As(out item.HardPriceView));
}
