/*
 * Builds the loot box popups and the reward list shown inside them. ForSlot makes the popup for a
 * box the player holds, with a timer and a button for each state of the box; ForShop makes the one
 * for buying, registered as a template. Both pass their buttons to Popup, which lays out the
 * shared showcase, description and title and fills the matching fields of LootboxPanel. The
 * widgets that only one variant has are set by that variant alone. Prices, times and the choice of
 * visible buttons are left to the panel.
 */
namespace Skarn;

public sealed class BoxPopupTemplates : IAssetModule
{
    public const string ShopAddress = "LootboxPanel";

    private const float ButtonWidth = 440f;
    private const float ButtonHeight = 132f;

    public void Register(AssetCatalog catalog) => catalog.AddTemplate(ShopAddress, () => ForShop().SceneObject);

    /// <summary>
    /// One popup is kept and reused, hence DeleteOnClose is false. Its buttons are all built into
    /// the same row, but at 440 each three would need 1320 of the popup's 1260, so the panel must
    /// show no more than two at once.
    /// </summary>
    public static LootboxPanel ForSlot()
    {
        var panel = new LootboxPanel { DeleteOnClose = false };
        var timer = Ui.Counter("Hourglass", "", 300f, 68f).On(Align.TopLeft, 290f, -470f);
        (panel.TimerPlate, panel.TimerText) = (timer.SceneObject, timer.Caption());
        // Made ahead of the buttons so that the same call can also hand its label to the panel.
        var unlockTime = Detail("Clock", "", out panel.UnlockTime);
        return Popup(panel, "BoxPopup", timer,
        [
            TwoLines("SID_BOX_OPEN_NOW", Palette.Gems, panel.OnOpenNowClick, ResourceTemplates.Price()
                .As(out panel.HardPrice)).Named("OpenNow").As(out panel.OpenForHardButton),
            TwoLines("SID_BOX_UNLOCK", Palette.Action, panel.OnAnyButtonClick, unlockTime)
                .Named("Unlock").As(out panel.UnlockButton),
            TwoLines("SID_BOX_SPEED_UP", Palette.Advert, panel.OnAdButtonClick, Detail("Ad", "SID_BOX_SKIP", out _))
                .Named("SpeedUp").AsObject(out panel.SpeedupContainer).As(out panel.SpeedupButton),
            Ui.Well(ButtonWidth, ButtonHeight).Named("UnlockLocked").AsObject(out panel.UnlockLocked).With(
                Ui.Icon("Lock", 72f).On(Align.Left, 60f),
                Ui.Paragraph("SID_BOX_BUSY", 310f, 112f, 30f).Tinted(Palette.Muted).Pin(Align.Right, -18f)),
            Ui.Button("SID_BOX_OPEN", Palette.Confirm, panel.OnAnyButtonClick, ButtonWidth, ButtonHeight)
                .Named("OpenBox").Pulsing().As(out panel.OpenButton),
        ]);
    }

    /// <summary>A heading over the possible rewards, in two columns when the width allows.</summary>
    public static UIChestDescription Description(float width = 600f, float lineHeight = 64f)
    {
        var description = new UIChestDescription();
        var columns = width >= 520f ? 2 : 1;
        // The width left after the gaps, shared out: 600 gives two chips of (600 - 12) / 2 = 294,
        // and the popup's 644 gives 316. Below 520 a single chip takes the full width.
        var chip = (width - 12f * (columns - 1)) / columns;
        Ui.Column(
            16f,
            Ui.Text("", MathF.Max(30f, lineHeight * 0.44f), width).As(out description.RewardsAmount),
            Ui.Grid(
                columns,
                12f,
                FormCardTemplates.RarityBadge(chip, lineHeight).As(out description.UIRarityPart),
                Range("Resource/SOFT.png", chip, lineHeight).As(out description.SoftView),
                Range("Resource/HARD.png", chip, lineHeight).As(out description.HardView)))
            .Named("Description").With(description);
        return description;
    }

    private static LootboxPanel ForShop()
    {
        var panel = new LootboxPanel();
        // Kept in a variable because its amount label is handed to the panel once the button
        // exists.
        var total = ResourceTemplates.Price();
        Popup(panel, "BuyBoxPopup", null,
        [
            TwoLines("x1", Palette.Confirm, panel.OnBuyClick, ResourceTemplates.Price().As(out panel.HardPrice))
                .Named("BuyOne"),
            TwoLines("", Palette.Action, panel.OnManyBuyClick, total).Named("BuyMany").As(out panel.ManyChestButton),
        ]);
        (panel.OpenManyChestAmount, panel.OpenManyChestCost) = (panel.ManyChestButton!.Caption(), total.ResAmount);
        return panel;
    }

    private static LootboxPanel Popup(LootboxPanel panel, string name, Image? timer, IEnumerable<Entity> buttons)
    {
        // The fade group covers the content only. The ribbon is added beside it, so the title does
        // not fade with the rest.
        var content = Ui.Layer("Content").As(out panel.CGroup).With(
            Ui.Box("Showcase").On(Align.TopLeft, 290f, -280f).With(
                Ui.Glow(520f, Palette.Advert.WithAlpha(0.8f)),
                Ui.Rays(480f, Color.White.WithAlpha(0.4f)),
                Ui.Icon(null, 360f).At(0f, -12f).Bobbing(0.3f).As(out panel.MainImage),
                Ui.Sparkles(400f)),
            Ui.Well(684f, 404f).Pin(Align.TopRight, -40f, -100f)
                .With(Description(644f, 84f).As(out panel.UIChestDescription)),
            Ui.Row(Ui.Margin, buttons).Pin(Align.Bottom, 0f, 52f));
        // Only the slot's popup has a timer. It goes in the content and so fades along with it.
        if (timer != null)
        {
            content.With(timer);
        }

        var ribbon = Ui.Ribbon("", 760f).On(Align.Top, 0f, -6f);
        panel.TitleText = ribbon.Caption();
        Ui.Popup(panel, null, 1260f, 730f, [content, ribbon]).Named(name);
        return panel;
    }

    /// <summary>
    /// The caption sits above the middle and the detail, a price or a time, below it. The text is
    /// 40 narrower than the button, which leaves 20 free on each side.
    /// </summary>
    private static Button TwoLines(string text, Color color, Action onClick, Entity detail) =>
        Ui.BlankButton(color, onClick, ButtonWidth, ButtonHeight)
            .With(Ui.Text(text, 38f, ButtonWidth - 40f).At(0f, 34f), detail.At(0f, -20f));

    private static LayoutGroup Detail(string icon, string text, out Label label) =>
        Ui.Row(8f, Ui.Icon(icon, 52f), Ui.Text(text, 36f).Fitted(320f).As(out label));

    /// <summary>
    /// The sizes follow the height, so one method serves every list: at 64 the icon is about 54 and
    /// the text starts about 70 from the left, clear of it. The text does not shrink below
    /// TextSize.Small.
    /// </summary>
    public static UIResView Range(string icon, float width, float height = 64f) =>
        Ui.Plate(width, height, Palette.Ink.WithAlpha(0.55f)).Named("Range").With(
            Ui.Icon(icon, height * 0.84f).On(Align.Left, height * 0.56f).As(out var image),
            Ui.Text("", MathF.Max(TextSize.Small, height * 0.42f)).Aligned(Align.Left)
                .Stretch(new Insets(height * 1.1f, 0f, 8f, 0f)).As(out var amount))
            .SceneObject.Add(new UIResView { ResImage = image, ResAmount = amount });
}
