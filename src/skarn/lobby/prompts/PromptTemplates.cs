/*
 * Builds the two lobby prompts in code and registers them as catalog templates. Each builder
 * creates its panel component first, because the buttons are bound to that instance's click
 * handlers. Neither builder calls the panel's Init, which supplies the callback and has to run on
 * the spawned prompt.
 */
namespace Skarn;

public sealed class PromptTemplates : IAssetModule
{
    public void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(SkarnUtils.RateUsPanelAddress, RateUs);
        catalog.AddTemplate(nameof(AdErrorPanel), AdError);
    }

    private static SceneObject RateUs()
    {
        var panel = new UIRateUsPanel();
        var popup = Ui.Popup(panel, "SID_RATE_TITLE", 940f, 640f,
        [
            Ui.Glow(620f, Palette.Action.WithAlpha(0.3f)).At(0f, 110f),
            .. Enumerable.Range(-2, 5).Select(Star),
            Ui.Paragraph("SID_RATE_TEXT", 800f, 120f, 38f).At(0f, -46f),
            Ui.Row(
                Ui.Gap,
                Ui.Button("SID_RATE_NO", Palette.Neutral, panel.OnNoClick, 380f),
                Ui.Button("SID_RATE_YES", Palette.Confirm, panel.OnYesClick, 420f, icon: "Heart"))
                .Pin(Align.Bottom, 0f, 56f),
        ]);
        // Closing counts as an answer too: it is stored as Unsure.
        panel.CloseButton!.Bind(panel.OnCloseClick);
        return popup;
    }

    /// <summary>
    /// The place runs from -2 to 2. The middle star is the highest and largest, at height 132 and
    /// size 172; place 2 sits at 296 across and 88 up, turned by -20, at size 124.
    /// </summary>
    private static UiRect Star(int place) =>
        Ui.Box("Star").At(place * 148f, 132f - place * place * 11f).Turned(place * -10f)
            .With(Ui.Icon("Star", 172f - Math.Abs(place) * 24f).Bobbing(0.3f + place * 0.03f));

    private static SceneObject AdError()
    {
        var panel = new AdErrorPanel();
        return Ui.Box(nameof(AdErrorPanel)).Stretch().With(
            panel,
            Ui.Dimmer(),
            Ui.Panel(860f, 620f).At(0f, -16f).With(
                Ui.Rays(380f, Palette.Advert.WithAlpha(0.5f)).At(0f, 116f),
                Ui.Icon("Ad", 190f).At(0f, 116f),
                Ui.Box("Waiting").At(96f, 56f).With(Ui.Icon("Hourglass", 96f).Bobbing(0.8f)),
                Ui.Ribbon("SID_AD_WAIT_TITLE", 700f).On(Align.Top, 0f, -6f),
                Ui.Paragraph("SID_AD_WAIT_TEXT", 740f, 110f).At(0f, -60f),
                Ui.Button("SID_CANCEL", Palette.Danger, panel.OnCloseClick).Pin(Align.Bottom, 0f, 56f))).SceneObject;
    }
}
