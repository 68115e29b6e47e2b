/*
 * Builds the popup for a heal or new skills and binds its widgets to the panel's fields. One panel
 * serves both offers: the two pictures share one place, and the panel shows one of them and fills
 * the empty texts when it opens. It is not deleted on closing, so the same object can be shown
 * again.
 */
namespace Skarn;

public static class SupplyOfferTemplates
{
    /// <summary>The offer of the healing spring and the skill altars, hidden until the player walks onto one.</summary>
    public static SupplyPointInfoPanel Build()
    {
        var panel = new SupplyPointInfoPanel { DeleteOnClose = false };
        // The close button belongs to the Choices group, so it is locked together with the others
        // while a payment or an ad is under way.
        Ui.Popup(panel, "", 1000f, 780f, [
            Picture("Heart", Palette.Confirm).AsObject(out panel.HealPicture),
            Picture("SkillsAtlas[S_DOUBLE_PICK]", Palette.Action).AsObject(out panel.SkillPicture),
            Ui.Paragraph("", 880f, 110f, 40f).At(0f, -100f).As(out panel.Description),
            OfferWidgets.OwnedGems(out panel.OwnedHardLabel).On(Align.Bottom, 0f, 52f),
            Ui.Layer("Choices").As(out panel.CGroup).With(
                Ui.Row(
                    Ui.Gap,
                    Ui.AdButton("SID_OFFER_FREE", panel.OnWatchAdClick, 430f, 128f).Named("TakeByAd")
                        .As(out panel.AdButton),
                    OfferWidgets.GemButton("SID_OFFER_BUY", panel.OnBuyClick, 430f, out panel.HardCostView)
                        .Named("TakeByGems").As(out panel.BuyButton)).On(Align.Bottom, 0f, 152f),
                OfferWidgets.CloseButton(panel.OnCloseClick).Named("CloseOffer")),
        ], closable: false).Hidden();
        panel.Title = panel.ScalableRect!.FindChild("Ribbon")!.SceneObject.Require<Label>();
        return panel;
    }

    private static UiRect Picture(string icon, Color light) => Ui.Box("Picture").At(0f, 130f).With(
        Ui.Rays(480f, light.WithAlpha(0.8f)),
        Ui.Glow(340f, Color.White.WithAlpha(0.5f)),
        Ui.Icon(icon, 260f).At(0f, -10f).Bobbing(),
        Ui.Sparkles(380f));
}
