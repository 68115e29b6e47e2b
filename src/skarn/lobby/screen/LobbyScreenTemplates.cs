namespace Skarn;

/// <summary>Lays out the lobby's main screen.</summary>
public static class LobbyScreenTemplates
{
    private const float Edge = 36f;
    private const float TopRow = -72f;

    public static UiRect Screen(LobbyLayout layout, UiRect plates)
    {
        var screen = layout.Screen;
        var card = PlayerCardTemplates.Card(screen).Pin(Align.TopLeft, Edge, -Ui.Gap);
        var settings = Ui.IconButton("Settings", screen.OnSettingsClick, 96f).On(Align.TopRight, -Edge - 48f, TopRow);
        var side = Ui.Column(18f, layout.ShopButton, layout.TasksButton, layout.EventButton, layout.SaleButton)
            .Named("SideButtons").Pin(Align.TopLeft, Edge, -216f);
        layout.Boxes.Pin(Align.BottomLeft, Edge, Ui.Gap);
        var bottom = Ui.Row(18f, layout.ModeButton, Play(layout.Mode)).Named("BottomButtons")
            .Pin(Align.BottomRight, -Edge, Edge).AsObject(out screen.BottomButtons);
        ShowHideElement.Slide(card, 0f, 240f);
        ShowHideElement.Slide(settings.Rect, 0f, 200f);
        ShowHideElement.Slide(side.Rect, -420f, 0f);
        ShowHideElement.Slide(layout.Boxes, 0f, -380f);
        ShowHideElement.Slide(bottom.Rect, 0f, -320f);

        // The plates hang from the stage, so they drop out of sight instead of shrinking to the screen's middle.
        screen.FormStatsUIShowHide = plates.SceneObject.Add(
            new UIShowHideElement { bMove = true, HiddenPosition = new Vector2(0f, -800f) });
        return Ui.Layer("UILobby").With(
            screen, plates, Hint(layout), card, side, layout.Boxes, bottom, settings,
            layout.Grid, layout.Pages, ResourceBar(screen)).Rect;
    }

    private static Button Play(LobbyGameMode mode) =>
        Ui.BlankButton(Palette.Action, mode.PlayButtonClicked, 410f, 168f).Named("Play").With(
            Ui.Row(12f, Ui.Icon("Swords", 104f), Ui.Text("SID_PLAY", 76f).Fitted(250f)).At(0f, Faces.Lip / 2f));

    private static CanvasGroup Hint(LobbyLayout layout)
    {
        var screen = layout.Screen;
        layout.EvolutionHint.With(
            new CanvasGroup().As(out screen.TapToModifyElement),
            Ui.BlankButton(Palette.Confirm, screen.OpenHeroInventory, 440f, 88f).Named("Evolution").With(
                Ui.Icon("Evolution", 104f).On(Align.Left, 52f, 10f).As(out var icon),
                Ui.Text("SID_TAP_TO_EVOLVE", 36f).Stretch(new Insets(108f, 4f, 44f, 14f))
                    .As(out screen.CanUpgradeLabel)));
        screen.FactoryT = icon.Rect;
        return screen.TapToModifyElement.On(Align.Center, 88f, 356f);
    }

    private static LayoutGroup ResourceBar(UILobby screen)
    {
        var bar = screen.UILobbyRess = new UILobbyRess();
        var row = Ui.Row(
            44f,
            Purse(Constants.Inv.Soft, 290f, screen, out bar.SoftAmountLabel, out screen.SoftT),
            Purse(Constants.Inv.Hard, 250f, screen, out bar.HardAmountLabel, out screen.HardT)
                .With(Ui.Dot("!", 40f).Hidden().AsObject(out bar.Notification)));
        return row.Named("ResourceBar").With(bar).Pin(Align.TopRight, -Edge - 120f, TopRow + 34f);
    }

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
