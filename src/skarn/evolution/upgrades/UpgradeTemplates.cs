/*
 * Builds the controls for upgrading a form: a button and a badge in the lobby, and a popup with
 * card, stats and button. AddTo and Popup each make a celebration first and pass it to Button,
 * because the upgrade component keeps a reference to it. The out parameters and As calls store the
 * finished pieces in the fields of the components that drive them later. Value labels start empty,
 * or at 0 on the badge.
 */
namespace Skarn;

public static class UpgradeTemplates
{
    private const float ButtonHeight = 116f;

    /// <summary>The upgrade button under the stage's first creature, and the badge on the way to it.</summary>
    public static void AddTo(LobbyLayout layout)
    {
        // Arguments are evaluated from left to right, so the celebration has to come before the
        // button that takes it.
        layout.UpgradeButton.With(
            Celebration(bannerY: 270f).At(0f, 470f).As(out var celebration),
            Button(420f, celebration, out var button));
        layout.Screen.UnitInfo.UpButton = button;

        var badge = Ui.Dot("0", 60f).Named("ReadyUpgrades").Hidden().Pulsing();
        // The bubble takes the badge's caption as its label and is then attached to that same
        // badge.
        layout.Screen.UpgradeUnitsAmountBubble = new UIBestiaryUpUnitsAmountBubble { AmountLabel = badge.Caption() };
        layout.EvolutionHint.With(badge.With(layout.Screen.UpgradeUnitsAmountBubble));
    }

    /// <summary>Hidden until it is given a card. Make it the last child of the panel that shows the cards.</summary>
    public static UIUpgradePopup Popup()
    {
        var popup = new UIUpgradePopup { DeleteOnClose = false, BackgroundAlpha = 1f, UIStats = new UILobbyStats() };
        var stats = popup.UIStats;
        // Shares the offset of the well below, so the burst is centred on the card. Its Subject
        // becomes the stand around the card, which makes the card throb along with it.
        var celebration = Celebration(bannerY: 190f).At(-290f, -20f);
        Ui.Popup(popup, null, 1140f, 700f, [
            Ui.Well(460f, 560f).At(-290f, -20f).With(
                Ui.Glow(460f, Palette.Advert.WithAlpha(0.6f)),
                Ui.Rays(460f, Color.White.WithAlpha(0.45f)),
                Ui.Box("Stand").As(out celebration.Subject)
                    .With(Ui.Box("Card").Scaled(1.4f).As(out popup.InvItemParent))),
            Ui.Column(
                16f,
                Stat("Attack", "SID_FORM_DAMAGE", out stats.DMG, out stats.DMGAdded),
                Stat("Heart", "SID_FORM_HEALTH", out stats.HP, out stats.HPAdded)).With(stats).At(250f, 112f),
            Button(540f, celebration, out popup.UpgradeEvoFormButton).At(250f, -196f),
            Ui.Ribbon("", 760f).On(Align.Top, 0f, -6f).As(out var title),
            celebration]).With(PlayerCardTemplates.Rating().Pin(Align.TopLeft, 72f, -38f)).Hidden();

        // Through a dimmer, the title and button of the panel beneath would show right beside the popup's own.
        (popup.Background!.Sprite, popup.Background.Color) = (Faces.Backdrop(Palette.Wall), Color.White);
        popup.Background.KeepAspect = popup.Background.Cover = true;
        // The ribbon is built without text; Show writes the form's name into this caption.
        popup.EvoFormName = title.Caption();
        return popup;
    }

    /// <summary>A bar of cards with the level at its head, over the button.</summary>
    private static UiRect Button(float width, UpgradeCelebration celebration, out UIUpgradeEvoFormButton upgrade)
    {
        // Created before its pieces, because the As calls below write straight into its fields.
        // The caller's out variable refers to the same object.
        var it = upgrade = new UIUpgradeEvoFormButton
        {
            StateColors = [Palette.Confirm, Palette.Advert, Palette.Disabled, Palette.Action],
            LvlBGColors = [Palette.Advert, Palette.Confirm],
            DefaultProgressColor = Palette.Advert,
            ReadyToUpgradeColor = Palette.Confirm,
            Celebration = celebration,
        };
        // The bar is 76 narrower than the button: 344 for the lobby's 420 and 464 for the popup's
        // 540.
        var bar = it.ProgressSlider = Ui.Bar(Color.White, width - 76f, 48f, out it.ProgressLabel);
        it.SliderFillImage = bar.FillImage();
        bar.At(0f, 62f).With(
            Ui.Picture(Faces.Disc(Color.White, 68f), 68f, 68f).On(Align.Left, -6f).As(out it.LvlBgImage)
                .With(Ui.Text("", 38f, 56f).At(0f, 3f).As(out it.LevelText)),
            Ui.Icon("Cards", 72f).On(Align.Right, 4f, 2f));

        // The label is fitted to the width less 200, which gives 220 in the lobby and 340 in the
        // popup. The upgrade component sits on the button object itself, not on the box that holds
        // bar and button.
        var button = Ui.BlankButton(Color.White, null, width, ButtonHeight).Named("Upgrade").At(0f, -36f).With(
            Ui.Row(
                12f,
                Ui.Icon("Ad", 72f).Hidden().AsObject(out it.AdsIcon),
                Ui.Text("", 40f).Fitted(width - 200f).As(out it.ButtonText),
                ResourceTemplates.Price(52f, 160f).As(out it.ResView)).At(0f, Faces.Lip / 2f),
            it);
        it.BGImage = button.Image!;
        return Ui.Box("Upgrading", width, 190f).With(bar, button);
    }

    /// <summary>
    /// The name is pinned above a row that holds the value and its gain. Both labels go out to the
    /// caller, which stores them in the fields of UILobbyStats.
    /// </summary>
    private static Image Stat(string icon, string name, out Label value, out Label? gain) => Ui.Well(540f, 140f).With(
        Ui.Icon(icon, 100f).On(Align.Left, 76f),
        Ui.Text(name, TextSize.Small, 360f).Tinted(Palette.Muted).Aligned(Align.Left).Pin(Align.Left, 148f, 36f),
        Ui.Row(
            16f,
            Ui.Text("", TextSize.Title).Fitted(200f).As(out value),
            Ui.Text("", TextSize.Large).Tinted(Palette.Confirm.Lit()).Fitted(150f).As(out gain))
            .Pin(Align.Left, 148f, -16f));

    /// <summary>
    /// The box starts hidden and carries the component, so Play and PutAway switch ring, stars and
    /// banner together. Radius is read here to size the ring, 300 * 2.4 = 720 across; changing it
    /// later would move the stars but leave the ring as it is.
    /// </summary>
    private static UpgradeCelebration Celebration(float bannerY)
    {
        var celebration = new UpgradeCelebration();
        // Even places are stars and odd ones sparkles. Burst turns even and odd places in opposite
        // directions, so the two kinds spin against each other.
        celebration.Stars = [.. Enumerable.Range(0, 14).Select(i => Ui.Icon(i % 2 == 0 ? "Star" : "Sparkle", 68f))];
        var ribbon = Ui.Ribbon("", 480f, Palette.Orange);
        celebration.LevelLabel = ribbon.Caption();
        Ui.Box("Celebration").Hidden()
            .With(celebration, Ui.Circle(celebration.Radius * 2.4f, Color.White, 0.1f).As(out celebration.Ring))
            .With(celebration.Stars)
            .With(Ui.Box("Banner").At(0f, bannerY).As(out celebration.Banner).With(ribbon, Ui.Sparkles(380f)));
        return celebration;
    }
}
