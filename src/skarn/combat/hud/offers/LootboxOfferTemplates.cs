/*
 * Builds the popup's object tree and registers Build with the asset catalog under Address. The
 * builder calls write widgets into the panel's public fields as they are made, so the tree must be
 * complete before the lines below it, which look up the title, the animator and the ad button's
 * image. Parts that depend on the battle start hidden or empty, and the panel's Init fills them
 * in.
 */
namespace Skarn;

public sealed class LootboxOfferTemplates : IAssetModule
{
    public const string Address = "Popups/LootboxInCombatPanel";

    public void Register(AssetCatalog catalog) => catalog.AddTemplate(Address, Build);

    private static SceneObject Build()
    {
        var panel = new LootboxInCombatPanel { BackgroundAlpha = 0.95f };
        // The popup gets no close control of its own: Later, LoseIt and the outside tap share
        // OnNoClick, which obeys the panel's lock.
        var root = Ui.Popup(panel, "", 1160f, 800f, [
            Ui.Box("Show").At(0f, 70f).With(FullSlots(panel).At(-230f, 30f), Prize(panel).At(0f, 31f)),
            Ui.Text("SID_OFFER_OPEN_NOW", TextSize.Large, 1000f).At(0f, -136f),
            Ui.Layer("Choices").As(out var choices).With(
                Ui.AdButton("SID_OFFER_FREE", panel.OnAdClick, 460f, 128f).Named("OpenByAd")
                    .On(Align.Bottom, -242f, 152f).Pulsing().As(out var byAd)
                    .With(Ui.Tag("SID_OFFER_NO_ADS", Palette.Danger, 360f).On(Align.Top).Hidden()
                        .AsObject(out panel.NoAdsText)),
                OfferWidgets.GemButton("SID_OFFER_OPEN", panel.OnHardClick, 460f, out panel.HardCostResView)
                    .Named("OpenByGems").On(Align.Bottom, 242f, 152f).As(out panel.HardCostButton)),
            OfferWidgets.OwnedGems(out panel.OwnedHardLabel).On(Align.Bottom, 0f, 52f),
            Ui.Layer("Decline").Set(group => group.Alpha = 0f).Hidden().As(out panel.LaterLoseItCG).With(
                Ui.Button("SID_OFFER_LATER", Palette.Neutral, panel.OnNoClick, 400f, 92f).Named("Later")
                    .On(Align.Bottom, 0f, -66f).AsObject(out panel.LaterText),
                Ui.Button("SID_OFFER_LOSE_IT", Palette.Danger, panel.OnNoClick, 460f, 92f).Named("LoseIt")
                    .On(Align.Bottom, 0f, -66f).AsObject(out panel.LoseItButton)),
        ], closable: false, Palette.Orange);

        panel.ScalableRect!.At(0f, 36f);
        panel.CloseOverlayButton = new Button().Bind(panel.OnNoClick);
        panel.Background!.With(Ui.Box("Outside").Stretch().Hidden().With(panel.CloseOverlayButton));
        (panel.CGroup, panel.AdButton) = (choices, byAd.Image!);
        // The popup makes the ribbon, so its label is found by name; Init writes the title.
        panel.PanelTitle = panel.ScalableRect!.FindChild("Ribbon")!.SceneObject.Require<Label>();
        panel.HardCostAnimator = byAd.Get<Animator>()!.Set(pulse => pulse.Enabled = false);
        byAd.Get<NeedClickButton>()!.bIsOn = false;
        return root;
    }

    /// <summary>
    /// ShowFate reaches this box as the parent of MainImage, and the clock as the parent of
    /// TimerText, so that nesting must stay. For a box without a slot it moves this one from x 0 to
    /// 320, clear of the full slots at -230.
    /// </summary>
    private static UiRect Prize(LootboxInCombatPanel panel) => Ui.Box("Prize").With(
        Ui.Rays(560f, Palette.Action.WithAlpha(0.8f)),
        Ui.Glow(420f, Color.White.WithAlpha(0.5f)),
        Ui.Icon(null, 350f).As(out panel.MainImage).Bobbing(),
        Ui.Sparkles(460f),
        Ui.Counter("Clock", "", 190f, 68f).At(250f, -120f).Set(timer => panel.TimerText = timer.Caption()));

    /// <summary>
    /// The four icons are a fixed picture and do not reflect the boxes that the player holds.
    /// </summary>
    private static UiRect FullSlots(LootboxInCombatPanel panel)
    {
        string[] boxes = ["CommonBox", "RareBox", "UncommonBox", "EpicBox"];
        return Ui.Box("FullSlots").AsObject(out panel.FullSlots).With(
            Ui.Text("SID_END_SLOTS_FULL", 42f, 600f).Tinted(Palette.Action).At(0f, 136f),
            Ui.Row(12f, boxes.Select(uid => Ui.Well(136f, 136f).With(Ui.Icon($"LootBox/{uid}.png", 112f)))).At(0f, 20f),
            Ui.Paragraph("SID_OFFER_WILL_BE_LOST", 580f, 100f).At(0f, -112f).AsObject(out panel.LoseItText));
    }
}
