/*
 * Builds the widget trees that show sales and fills the fields of their view components through
 * out parameters as it goes. AddTo creates the controller, the lobby button and the panel and ties
 * them together, while Register offers the shop card as a template. Card and Panel share Contents,
 * Timer and Prices, which they call with different sizes. The views only receive their widgets and
 * handlers here; the sale's texts, amounts and visibility are set by the views later.
 */
namespace Skarn;

/// <summary>Lays out the three places that show sales: the lobby's button, the panel and the shop's cards.</summary>
public sealed class SaleTemplates : IAssetModule
{
    public const string ShopView = "Shop/SaleCard";

    private const string AdsFreeIcon = "SalesIcons/T_SALE_ADS_FREE.png";
    private const float CardWidth = 440f;

    private static Color Crimson => Color.Rgb(0xE2476B);

    /// <summary>
    /// The card is built inside the lambda, so nothing is created until the catalog calls it.
    /// </summary>
    public void Register(AssetCatalog catalog) =>
        catalog.AddTemplate(ShopView, () => Card(new UIShopSaleView(), Crimson, null).SceneObject);

    public static void AddTo(LobbyLayout layout)
    {
        // The controller must exist before the button, which subscribes to it in OnCreate, and the
        // button before the panel, whose arrows call it.
        var controller = layout.Mode.SceneObject.Add(new SaleController());
        var button = new UISalesButton { SalesCTR = controller, DotsColors = [Color.White, Palette.Action] };
        // Both the game mode and the screen hold the same controller; SaleRules.Take reports a
        // purchase through the game mode's.
        layout.Mode.Sales = layout.Screen.SalesController = controller;
        layout.SaleButton.With(LobbyButton(button).As(out layout.Screen.UISalesButton));
        layout.Popups.With(Panel(button).As(out layout.Screen.SalesPanel));

        // Beside the battle record, on the card, so that it slides away with the lobby for a match search.
        layout.Screen.UIUserPanel.With(
            Ui.BlankButton(Palette.Advert, layout.Mode.OnAdsFreeClick, 96f, 96f).Named("AdsFree")
                .With(Ui.Icon(AdsFreeIcon, 84f).At(0f, Faces.Lip / 2f))
                .Pin(Align.TopRight, 224f).AsObject(out layout.Screen.AdsFreeIcon));
    }

    public static UIAdsFreeShopView AdsFreeView() =>
        Card(new UIAdsFreeShopView(), Color.Rgb(0x22B39B), AdsFreeIcon).Hidden();

    private static UISalesButton LobbyButton(UISalesButton button)
    {
        var (width, height) = (LobbyLayout.TileWidth, LobbyLayout.TileHeight + 52f);
        // The coloured picture is 24 shorter than its box and pinned to the top, which leaves a
        // strip at the bottom for the timer's tab. The timed part and the ads-free picture occupy
        // the same face, and ShowSale makes just one of them active.
        var face = Ui.Box("Face", width, height).With(
            Ui.Picture(Faces.Button(Crimson), width, height - 24f).Pin(Align.Top),
            Ui.Box("Timed").Stretch().AsObject(out button.NormalSaleGO)
                .With(Picture(null).As(out button.SaleImage), TileTimer(out button.TimerText)),
            Picture(AdsFreeIcon).Hidden().AsObject(out button.AdsGO),
            Ui.Text("", TextSize.Smallest).Sized(width - 10f, 66f).Pin(Align.Bottom, 0f, 34f)
                .Set(label => label.Wrap = true).As(out button.TitleText));
        // Only the face is punched when the sale changes; the dots lie outside it and keep their
        // size.
        button.OneSaleButton = face;
        // This dot is also the pattern for the others: CreateDots copies it into its own parent,
        // so it has to sit in the column for the copies to line up.
        var dot = Ui.Picture(Faces.Disc(Color.White, 16f), 16f, 16f).Named("Dot").As(out button.ZeroDot);
        Ui.Box("Sale", width, height).Tappable(button.OnSaleButtonClick)
            .With(face, Ui.Column(2f, dot).Pin(Align.TopRight, -9f, -14f), button);
        return button;

        // A null icon gives an empty picture, which ShowIcon fills once the sale's sprite has
        // loaded.
        static Image Picture(string? icon) => Ui.Icon(icon, 92f).On(Align.Top, 0f, -42f);
    }

    /// <summary>A tab that hangs from under a side button.</summary>
    public static Image TileTimer(out Label text) =>
        Ui.Plate(LobbyLayout.TileWidth - 8f, 36f, Palette.Ink, radius: 14f).Pin(Align.Bottom, 0f, -4f)
            .With(Ui.Text("", TextSize.Smallest).Tinted(Palette.Action).Stretch().As(out text));

    /// <summary>
    /// Generic so that the caller gets back its own view type without a cast. Arguments are
    /// evaluated from left to right, so Prices has to stand before the badge that it hands out; the
    /// same holds in Panel.
    /// </summary>
    private static T Card<T>(T view, Color color, string? icon) where T : UIShopSaleView
    {
        Ui.Card(color, CardWidth, ShopTemplates.TallHeight).With(
            Ui.Box("Picture", 340f, 260f).On(Align.Top, 0f, -226f).Tappable(view.OnInfoClick).With(
                Ui.Rays(380f, Color.White.WithAlpha(0.55f)),
                Ui.Icon(icon, 280f).As(out view.MainImage)),
            Ui.Text("", 38f, CardWidth - 40f).Pin(Align.Top, 0f, -22f).As(out view.Title),
            Ui.Icon("Info", 68f).Named("Info").Tappable(view.OnInfoClick).On(Align.TopRight, -54f, -112f),
            Ui.Plate(CardWidth - 56f, 140f, Palette.Ink.WithAlpha(0.5f)).On(Align.Top, 0f, -452f)
                .With(Contents(104f, 56f, out view.HardView, out view.SoftView, out view.BoxView).At(0f, 8f)),
            Timer(CardWidth - 80f, 54f, out view.TimerLabel).On(Align.Top, 10f, -564f),
            Prices(view.OnHardCostClick, view.OnTakeClick, CardWidth - 56f, 100f, out var badge)
                .Pin(Align.Bottom, 0f, 28f).As(out view.UISaleViewButtons),
            badge.On(Align.Top, -62f, -346f),
            new CanvasGroup().As(out view.CGroup),
            view);
        return view;
    }

    /// <summary>
    /// The arrows call the button and not the panel, because the button keeps the current index. It
    /// moves to the neighbouring sale and then asks for the panel to be opened with it.
    /// </summary>
    private static SalesPanel Panel(UISalesButton button)
    {
        var panel = new SalesPanel();
        // Held in a variable because its caption becomes the panel's title below.
        var ribbon = Ui.Ribbon("", 860f, Palette.Danger).On(Align.Top, 0f, -6f);
        // The card and the well take 560 and 624 of the width of 1320, leaving 136 for the margins
        // and the gap between them. The window is kept apart from the dimmer so that opening and
        // closing scale only the window.
        var window = Ui.Panel(1320f, 740f).Named("Frame").At(0f, -16f).With(
            Ui.Card(Crimson, 560f, 590f).Pin(Align.BottomLeft, Ui.Margin, 52f).With(
                Ui.Glow(560f, Palette.Action.WithAlpha(0.8f)),
                Ui.Rays(530f, Color.White.WithAlpha(0.55f)),
                Ui.Icon(null, 440f).At(0f, -12f).Bobbing(0.3f).As(out panel.MainImage),
                Ui.Sparkles(520f, 8)),
            Ui.Well(624f, 310f).Pin(Align.TopRight, -Ui.Margin, -98f).With(
                Ui.Text("SID_SALE_INSIDE", TextSize.Body, 560f).Tinted(Palette.Muted).Pin(Align.Top, 0f, -18f),
                Contents(180f, 72f, out panel.HardView, out panel.SoftView, out panel.BoxView).At(0f, -16f)),
            Timer(590f, 72f, out panel.TimerText).On(Align.TopRight, -343f, -478f),
            Prices(panel.OnHardCostClick, panel.OnTakeClick, 624f, 140f, out var badge)
                .Pin(Align.BottomRight, -Ui.Margin, 52f).As(out panel.UISaleViewButtons),
            badge.Scaled(1.35f).On(Align.TopLeft, 180f, -146f),
            ribbon,
            Ui.CloseButton(panel.Close).On(Align.TopRight, -18f, -18f),
            Ui.Box("Arrows").Stretch().AsObject(out panel.Arrows).With(
                Ui.RoundButton("ArrowLeft", button.OnLeftClick, 120f, Palette.Advert).On(Align.Left, -100f),
                Ui.RoundButton("ArrowRight", button.OnRightClick, 120f, Palette.Advert).On(Align.Right, 100f)));
        (panel.TitleText, panel.InnerPart) = (ribbon.Caption(), window.Rect);
        // The panel component sits on the layer that also holds the dimmer and the window, so
        // switching its scene object or fading CGroup affects both together.
        Ui.Layer(nameof(SalesPanel)).As(out panel.CGroup).With(Ui.Dimmer(), window, panel).Hidden();
        return panel;
    }

    /// <summary>
    /// The row runs soft, hard, box, while the parameters run hard, soft, box. All three have the
    /// same type, so the compiler will not notice a swap at a call.
    /// </summary>
    private static LayoutGroup Contents(
        float size, float spacing, out UIResView hard, out UIResView soft, out UIResView box) => Ui.Row(
        spacing,
        ResourceTemplates.Stack(size).As(out soft),
        ResourceTemplates.Stack(size).As(out hard),
        ResourceTemplates.Stack(size).As(out box));

    private static Image Timer(float width, float height, out Label text)
    {
        var counter = Ui.Counter("Clock", "", width, height);
        // The caller keeps this caption and writes the remaining time into it.
        text = counter.Caption();
        return counter;
    }

    /// <summary>
    /// The pay and take buttons share one place, and SetPriceButtons activates one of them. The
    /// badge is handed out unplaced, since the card and the panel put it in different spots, yet it
    /// stays listed in ProfitViews and so appears and disappears with the old price.
    /// </summary>
    private static UISaleViewButtons Prices(Action pay, Action take, float width, float height, out Image badge)
    {
        var buttons = new UISaleViewButtons();
        // The strike is a child of the old price and therefore is hidden with it.
        var strike = Ui.Picture(null).Tinted(Palette.Danger).Span(Align.Left, Align.Right, new Insets(-8f, -2f));
        var oldPrice = Ui.Text("", height * 0.36f).Fitted(160f).Tinted(Color.Rgb(0xD9F5D0))
            .With(strike.Turned(12f));
        // The UIResView sits on the pay button itself, so switching HardCost's scene object
        // switches the whole button. Text scales with the height: at 140 the price is 67.2 and the
        // old price 50.4.
        var payButton = Ui.BlankButton(Palette.Confirm, pay, width, height).Named("Buy").With(
            Ui.Row(
                16f,
                Ui.Icon("Resource/HARD.png", height * 0.6f).As(out var gem),
                Ui.Text("", height * 0.48f).Fitted(200f).As(out var price),
                oldPrice.As(out buttons.OldPriceHardLabel)).At(0f, Faces.Lip / 2f),
            new UIResView { ResImage = gem, ResAmount = price }.As(out buttons.HardCost));
        var takeButton = Ui.Button("", Palette.Action, take, width, height).Named("Take");
        badge = Ui.Tag("", Palette.Action, 284f, 56f).Turned(7f);
        (buttons.TakeButton, buttons.TakeLabel) = (takeButton.SceneObject, takeButton.Caption());
        (buttons.ProfitLabel, buttons.ProfitViews) = (badge.Caption(), [badge.SceneObject, oldPrice.SceneObject]);
        takeButton.With(Ui.Text("", TextSize.Small, 100f).Pin(Align.Right, -16f).As(out buttons.OldPriceTakeLabel));
        Ui.Box("Prices", width, height).With(payButton, takeButton, buttons);
        return buttons;
    }
}
