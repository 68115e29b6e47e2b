/*
 * Builds the lobby's main screen out of the places in the layout: the player card and side buttons
 * on the left, the boxes and main buttons along the bottom, the resource bar at the top right.
 * While building, it fills fields of UILobby that are used later, such as BottomButtons, the
 * resource labels and the icons that flights aim at. The slides added here are played when UILobby
 * shows or hides its screen.
 */
namespace Skarn;

/// <summary>Lays out the lobby's main screen.</summary>
public static class LobbyScreenTemplates
{
    private const float Edge = 36f;

    public static UiRect Screen(LobbyLayout layout, UiRect plates)
    {
        var screen = layout.Screen;
        var card = PlayerCardTemplates.Card(screen).Pin(Align.TopLeft, Edge, -Ui.Gap);
        var side = Ui.Column(16f, layout.ShopButton, layout.TasksButton, layout.EventButton, layout.SaleButton)
            .Named("SideButtons").Pin(Align.TopLeft, Edge, -208f);
        layout.Boxes.Pin(Align.BottomLeft, Edge, Ui.Gap);
        var bottom = Ui.Row(16f, Hint(layout), layout.ModeButton, Play(layout.Mode)).Named("BottomButtons")
            .Pin(Align.BottomRight, -Edge, Ui.Gap).AsObject(out screen.BottomButtons);
        // Each part leaves by its nearest edge: the card 240 up, the side buttons 420 to the left,
        // the boxes 380 and the bottom row 320 down.
        ShowHideElement.Slide(card, 0f, 240f);
        ShowHideElement.Slide(side.Rect, -420f, 0f);
        ShowHideElement.Slide(layout.Boxes, 0f, -380f);
        ShowHideElement.Slide(bottom.Rect, 0f, -320f);

        // The plates hang from the stage, so they drop out of sight instead of shrinking to the screen's middle.
        screen.FormStatsUIShowHide = plates.SceneObject.Add(
            new UIShowHideElement { bMove = true, HiddenPosition = new Vector2(0f, -800f) });
        // Later children cover earlier ones, so the grid and the pages lie over the buttons, and
        // the resource bar comes last to stay on top.
        return Ui.Layer("UILobby").With(
            screen, plates, card, side, layout.Boxes, bottom, layout.Grid, layout.Pages, ResourceBar(screen)).Rect;
    }

    private static Button Play(LobbyGameMode mode) =>
        Ui.BlankButton(Palette.Action, mode.PlayButtonClicked, 368f, LobbyLayout.BarHeight).Named("Play").With(
            Ui.Text("SID_PLAY", 88f, 320f).At(0f, Faces.Lip / 2f));

    /// <summary>
    /// The group sits on the EvolutionHint box itself, so UILobby can switch the whole tile off
    /// through TapToModifyElement. The tile's symbol becomes FactoryT, where flying cards land.
    /// </summary>
    private static CanvasGroup Hint(LobbyLayout layout)
    {
        var screen = layout.Screen;
        var tile = Ui.Tile("Evolution", "SID_TAP_TO_EVOLVE", screen.OpenHeroInventory, 184f, LobbyLayout.BarHeight);
        (screen.CanUpgradeLabel, screen.FactoryT) = (tile.Caption(), tile.Symbol().Rect);
        layout.EvolutionHint.With(new CanvasGroup().As(out screen.TapToModifyElement), tile.Named("Evolution"));
        return screen.TapToModifyElement;
    }

    private static LayoutGroup ResourceBar(UILobby screen)
    {
        // The bar writes the amounts to its labels in OnCreate, so it is attached only after both
        // purses have set them.
        var bar = screen.UILobbyRess = new UILobbyRess();
        var row = Ui.Row(
            36f,
            Purse(Constants.Inv.Soft, 290f, screen, out bar.SoftAmountLabel, out screen.SoftT),
            Purse(Constants.Inv.Hard, 250f, screen, out bar.HardAmountLabel, out screen.HardT)
                .With(Ui.Dot("!", 40f).Hidden().AsObject(out bar.Notification)),
            Ui.IconButton("Settings", screen.OnSettingsClick, 96f));
        return row.Named("ResourceBar").With(bar).Pin(Align.TopRight, -Edge, -Ui.Gap);
    }

    /// <summary>
    /// A tap anywhere on the counter opens the shop, not only one on the plus. The label is inset
    /// at both ends to keep the amount clear of the icon and the plus.
    /// </summary>
    private static Button Purse(string resource, float width, UILobby screen, out Label amount, out Transform icon)
    {
        var counter = Ui.Counter($"Resource/{resource}.png", "0", width, 68f).Named(resource);
        (amount, icon) = (counter.Caption().Stretch(new Insets(64f, 0f, 68f, 0f)), counter.Symbol().Rect);
        return counter
            .With(Ui.Picture(Faces.Disc(Palette.Confirm, 60f), 60f, 60f).On(Align.Right, -34f)
                .With(Ui.Icon("Plus", 36f).At(0f, 2f)))
            .Tappable(screen.OnUpperRessClick);
    }
}
