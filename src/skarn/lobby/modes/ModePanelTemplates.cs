/*
 * Builds the page of game mode cards and the lobby button that shows the selected mode. AddTo
 * creates the UIGameModePanel, gives it one card per playable mode plus a teaser, and mounts it
 * closed among the pages. Card and Lock wire a UIGameModeView to its parts, and LobbyButton does
 * the same for the UIChooseModeButton. The views later show and hide these parts, so the badges,
 * the lock and the selection mark all start hidden.
 */
namespace Skarn;

public static class ModePanelTemplates
{
    private const float CardWidth = 560f;
    private const float CardHeight = 412f;

    /// <summary>In the order they open.</summary>
    private static readonly ECombatMode[] Playable =
        [ECombatMode.QUICK_MATCH, ECombatMode.ARCADE, ECombatMode.ONE_VS_ALL, ECombatMode.BOSS_DUEL, ECombatMode.RND];

    public static void AddTo(LobbyLayout layout)
    {
        var screen = layout.Screen;
        var panel = screen.GameModePanel = new UIGameModePanel();
        // The teaser is only a face, with no UIGameModeView on it, so it has no lock, gift or
        // selection mark, and a tap opens the silver league panel.
        var teaser = Face(ECombatMode.TBA).Tinted(Palette.Raised).Tappable(screen.ShowSilverLeaguePanel);
        // Five playable modes and the teaser make six cards for the grid of three.
        var cards = Ui.Grid(3, 40f, [.. Playable.Select(mode => Card(panel, mode)), teaser]);
        layout.Pages.With(panel.Mount(Ui.Page("SID_GAME_MODES", panel.OnCloseClick, [cards])));
        // The assignment also publishes the chooser on the screen, where UIGameModePanel finds it
        // to redraw the button after a choice.
        layout.ModeButton.With(screen.UIChooseModeButton = LobbyButton(layout.Mode));
    }

    private static UIChooseModeButton LobbyButton(LobbyGameMode lobby)
    {
        // UpdateImage looks a sprite up by mode number, while this array follows Enum.GetValues,
        // which sorts by value. The two agree only while the enum's values run from 0 without
        // gaps; a gap would shift the later icons.
        var chooser = new UIChooseModeButton
        {
            Sprites = [.. Enum.GetValues<ECombatMode>().Select(mode => Ui.Art($"Modes/{mode}.png"))],
        };
        var button = Ui.BlankButton(Color.White, lobby.OnModeTypeClick, 336f, LobbyLayout.BarHeight).Named("Mode");
        // The out arguments fill the chooser's icon, text and badge. The image and the
        // NeedClickButton are taken from the button afterwards, once Pulsing has run on it.
        button.Pulsing().With(
            chooser,
            Ui.Icon("Modes/QUICK_MATCH.png", 104f).On(Align.Left, 68f, 4f).As(out chooser.ButtonIcon),
            Ui.Plate(192f, 38f, Palette.Ink.WithAlpha(0.45f)).Pin(Align.TopRight, -18f, -22f)
                .With(Ui.Text("SID_MODE_CAPTION", 26f, 180f)),
            Ui.Text("", 34f).Stretch(new Insets(122f, 58f, 14f, 18f)).Set(label => label.Wrap = true)
                .As(out chooser.Text),
            Ui.Tag("SID_NEW_MODE_TAG", Palette.Danger, 150f).On(Align.TopLeft, 64f, 2f).Turned(8f).Hidden()
                .AsObject(out chooser.NewGMOpened));
        (chooser.ButtonImage, chooser.NeedClickButton) = (button.Image!, button.Get<NeedClickButton>()!);
        return chooser;
    }

    private static Button Card(UIGameModePanel panel, ECombatMode mode)
    {
        // The view exists before its card because the badge text reads GemsPerGameModeOpened while
        // the card is built. With the default of 5 it says "+5", and a later change to the field
        // would alter the gift but not this text.
        var view = new UIGameModeView { UIGameModePanel = panel, Mode = mode };
        var card = Face(mode).As(out view.Frame).With(
            view,
            Ui.Highlight(Color.White).Hidden().AsObject(out view.SelectedGO)
                .With(Ui.Icon("Check", 96f).On(Align.TopRight, -40f, -36f)),
            Lock(view),
            Ui.Picture(Faces.Button(Palette.Danger), 290f, 72f).On(Align.TopLeft, 134f, -22f).Turned(5f).Hidden()
                .AsObject(out view.NewGMOpened).With(Ui.Row(
                    8f,
                    Ui.Text("SID_NEW_MODE_TAG", 32f).Fitted(140f),
                    Ui.Icon("Resource/HARD.png", 52f),
                    Ui.Text($"+{view.GemsPerGameModeOpened}").Fitted()).At(0f, 4f)))
            .Tappable(view.OnGameModeButtonClick).Pulsing();
        // Fetched once the card has been made tappable and pulsing. The view's OnStart calls it
        // without a null check.
        view.NeedClickButton = card.Get<NeedClickButton>()!;
        return card;
    }

    /// <summary>
    /// The plate is 560 - 24 = 536 wide and 270 high, and the art at 544 by 340 is larger, so the
    /// mask trims it to the rounded window. Below the plate, 412 - 12 - 270 = 130 remains for the
    /// icon and the two texts.
    /// </summary>
    private static Image Face(ECombatMode mode) =>
        Ui.Panel(CardWidth, CardHeight, Color.White).Named($"{mode}").With(
            Ui.Plate(CardWidth - 24f, 270f, Palette.Ink).Pin(Align.Top, 0f, -12f).With(
                Ui.Box("Window").Stretch(4f).With(
                    new Mask { CornerRadius = 16f },
                    Ui.Icon($"ModeCards/{mode}.png").Sized(544f, 340f).At(0f, 6f))),
            Ui.Icon($"Modes/{mode}.png", 108f).On(Align.BottomLeft, 72f, 76f),
            Ui.Text($"SID_{mode}", TextSize.Large, 408f).Aligned(Align.Left).Pin(Align.BottomLeft, 136f, 66f),
            Ui.Text($"SID_ABOUT_{mode}", TextSize.Small, 408f).Aligned(Align.Left).Pin(Align.BottomLeft, 136f, 26f));

    /// <summary>
    /// SetLocked in UIGameModeView shows this cover and writes its parts. The fill must stay
    /// horizontal for FillAmount to read as a progress bar from 0 to 1.
    /// </summary>
    private static Image Lock(UIGameModeView view) =>
        Ui.Plate(color: Palette.Ink.WithAlpha(0.66f), radius: 26f).Stretch(1f).Hidden().AsObject(out view.LockedGO)
            .With(
                Ui.Icon("Lock", 132f).At(0f, 100f),
                Ui.Picture(Faces.Track(), 380f, 56f).At(0f, -14f).With(
                    Ui.Picture(Faces.Filling(Palette.Action)).Stretch(4f)
                        .Set(fill => fill.Fill = FillMode.Horizontal).As(out view.FillImage),
                    Ui.Text("", TextSize.Body, 350f).As(out view.ReqText)));
}
