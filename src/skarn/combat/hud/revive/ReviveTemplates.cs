/*
 * Builds the revive popup as a widget tree and fills the fields of its RevivePanel on the way.
 * Build creates the panel first, because the widgets take its click handlers and hand themselves
 * back through out arguments. Stage adds the podium, with a fire from Fire on either side, and the
 * caller gets the whole popup hidden.
 */
namespace Skarn;

public static class ReviveTemplates
{
    private const float FeetY = -10f;
    /// <summary>
    /// Shared by the brazier icons and the fires above them. Changing it moves both, at -380 and
    /// 380, so they stay in line.
    /// </summary>
    private const float BrazierX = 380f;

    /// <summary>The revive offer, hidden until the player falls.</summary>
    public static RevivePanel Build()
    {
        var panel = new RevivePanel
        {
            DeleteOnClose = false,
            TimerLabelColors = [Palette.Danger, Palette.Action, Color.White],
        };
        Ui.Popup(panel, "SID_REVIVE_TITLE", 1100f, 880f, [
            Ui.Well(1020f, 560f).At(0f, 76f).With(Ui.Glow(560f, Palette.Advert.WithAlpha(0.55f)).Wide(900f)),
            Ui.Icon("Stage/Brazier.png").Sized(150f, 225f).At(-BrazierX, FeetY - 50f),
            Ui.Icon("Stage/Brazier.png").Sized(150f, 225f).At(BrazierX, FeetY - 50f),
            Stage(panel).At(0f, FeetY),
            Ui.Circle(156f, Palette.Ink).At(0f, 272f).With(
                Ui.Circle(140f, Color.White, ring: 0.18f).Set(ring => ring.Fill = FillMode.Radial)
                    .As(out panel.TimerRing),
                Ui.Text("", 84f, 110f).Named("Seconds").As(out panel.TimerLabel)),
            Ui.Row(
                Ui.Gap,
                Ui.AdButton("SID_OFFER_FREE", panel.OnAdsClick, 420f, 128f).Named("ReviveByAd").As(out panel.AdsButton),
                OfferWidgets.GemButton("SID_REVIVE", panel.OnPayClick, 520f, out panel.HardCostView)
                    .Named("ReviveByGems").As(out panel.PayHardButton)).On(Align.Bottom, 0f, 148f),
            OfferWidgets.OwnedGems(out panel.OwnedHardLabel).On(Align.Bottom, 0f, 50f),
            OfferWidgets.CloseButton(panel.OnCloseButtonClick).Named("GiveUp").As(out panel.CloseB),
        ], closable: false, Palette.Danger).Hidden();
        return panel;
    }

    private static UiRect Stage(RevivePanel panel)
    {
        var podium = PodiumTemplates.Podium(520f, 960f, out panel.Placement, out var view);
        var fires = Ui.Box("Fires").At(0f, -114f);
        // The fires hang from the podium's view, not from the popup itself. They must be added
        // before the next line, which fills FireVFX from the children that the box has by then.
        view.With(fires.With(Fire(-BrazierX), Fire(BrazierX)));
        (panel.FiresPlacement, panel.FireVFX) = (fires, [.. fires.Children]);
        return podium;
    }

    private static SceneObject Fire(float x)
    {
        var fire = CombatLooks.Fire(Particles.Gold, Particles.Ember).At(x, 0f);
        (fire.Transform.LocalRotation, fire.Transform.LocalScale) = (ModelView.ThreeQuarterPose, new Vector3(70f));
        return fire;
    }
}
