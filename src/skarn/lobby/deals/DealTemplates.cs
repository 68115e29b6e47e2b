/*
 * Builds the scene objects for the events button, the column of ad deals and the reward panel.
 * Each builder creates the component, then fills its fields through out arguments or assignments
 * while the tree is put together. UIDailyDeals, NewRewardPanel and UIEventsButton then use those
 * fields without null checks, so a piece left out of a layout breaks them at run time.
 */
using Ostra;

namespace Skarn;

/// <summary>Lays out the daily deals, the new-reward panel and the events button.</summary>
public sealed class DealTemplates : IAssetModule
{
    private const int DealCount = 2;

    /// <summary>
    /// Hands over the builder method itself, not a finished panel.
    /// </summary>
    public void Register(AssetCatalog catalog) => catalog.AddTemplate(nameof(NewRewardPanel), NewReward);

    public static void AddTo(LobbyLayout layout)
    {
        var button = new UIEventsButton();
        // TimerText and TimerPlate are both filled inside this statement, and the button's
        // countdown writes to them.
        layout.EventButton.With(
            Ui.Tile("Event", "SID_EVENT", layout.Screen.ShowSilverLeaguePanel).Named("Event").Pin(Align.Top)
                .Pivoted(Align.Center).With(button),
            SaleTemplates.TileTimer(out button.TimerText).AsObject(out button.TimerPlate));
    }

    public static LayoutGroup Deals(float spacing)
    {
        // One UIDailyDeals serves the whole column, and the same object is passed to each Deal
        // call so that the cards gather in one list.
        var deals = new UIDailyDeals { Gacha = new Gacha() };
        return Ui.Column(spacing, Enumerable.Range(0, DealCount).Select(i => Deal(deals).Named($"Deal{i}")))
            .With(deals.Gacha, deals);
    }

    /// <summary>What a button that is paid with an ad looks like.</summary>
    public static Image FreeFace(float width, float height) =>
        Ui.Picture(Faces.Button(Palette.Advert), width, height).Named("Free").With(
            Ui.Row(8f, Ui.Icon("Ad", 56f), Ui.Text("SID_SHOP_FREE", 38f).Fitted(width - 88f)).At(0f, Faces.Lip / 2f));

    private static Image Deal(UIDailyDeals deals)
    {
        // The caption may take 220 - 88 = 132 of the width: the icon uses 56 and the gap 8, which
        // leaves 24 as margin. The button is handed to the reward card but placed on the deal
        // beside it, so the card can switch it without holding it.
        var free = FreeFace(220f, 92f).Pin(Align.BottomRight, -18f, 26f).Tappable();
        var card = FormCardTemplates.RewardCard(free).Pin(Align.Left, 18f, 3f);
        // Cards join the list in the order they are built, so the position in AdItemView is the
        // index that UIDailyDeals uses for a deal.
        deals.AdItemView.Add(card);
        return Ui.Card(Color.Rgb(0x2F9E6B), 508f, ShopTemplates.CardHeight).With(
            card,
            Ui.Icon("Resource/CARDS.png", 112f).On(Align.TopRight, -128f, -82f),
            Ui.Paragraph("SID_DEAL_DESC", 220f, 80f, TextSize.Small).Pin(Align.TopRight, -18f, -140f),
            free);
    }

    private static SceneObject NewReward()
    {
        // The curve overshoots on purpose: a view grows to 1.18 at 55% of its time, dips to 0.96
        // at 80% and ends at exactly 1.
        var panel = new NewRewardPanel
        {
            Curve = new Curve((0f, 0f), (0.55f, 1.18f), (0.8f, 0.96f), (1f, 1f)),
        };
        var items = Ui.Row(Ui.Gap).Named("Items").Scaled(1.4f).At(0f, 10f);
        // Reward views are spawned under this row, and PopUp and Collect go through its children,
        // so anything else placed in it would be animated as a reward too.
        panel.Parent = items.Rect;
        return Ui.Box(nameof(NewRewardPanel)).Stretch().With(
            Ui.Layer("Background").As(out panel.Background).With(
                Ui.Backdrop(),
                Ui.Glow(1300f, Palette.Advert.WithAlpha(0.5f)),
                Ui.Rays(1100f, Color.White.WithAlpha(0.3f)),
                Ui.Sparkles(900f, 10),
                Ui.Ribbon("SID_NEW_REWARD", 760f, Palette.Orange).Scaled(1.25f).At(0f, 380f),
                items,
                Ui.Button("SID_REWARD_COLLECT", Palette.Action, panel.OnCollectClick, 460f, 132f).Named("Collect")
                    .At(0f, -370f).Pulsing().As(out panel.CollectButton)),
            UpgradeTemplates.Popup().As(out panel.UIUpgradePopup),
            panel).SceneObject;
    }
}
