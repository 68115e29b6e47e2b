/*
 * Registers and builds the gem shop popup with an empty Packs row, into which the panel's Init
 * spawns the cards, and with a close button wired to OnCloseClick, so that whoever opened the shop
 * gets its callback.
 */
namespace Skarn;

public sealed class SmallShopTemplates : IAssetModule
{
    public const string Address = "UISmallShopPanel";

    public void Register(AssetCatalog catalog) => catalog.AddTemplate(Address, Build);

    private static SceneObject Build()
    {
        var panel = new UISmallShopPanel { ItemHardReference = ShopTemplates.GemCard };
        var root = Ui.Popup(panel, "SID_OFFER_NEED_GEMS", 1400f, 620f, [
            Ui.Well(1320f, 420f).At(0f, 10f).With(Ui.Row(Ui.Gap).Named("Packs").As(out var packs)),
            OfferWidgets.OwnedGems(out panel.OwnedHardLabel).On(Align.Bottom, 0f, 58f),
            OfferWidgets.CloseButton(panel.OnCloseClick).Named("CloseShop"),
        ], closable: false, Palette.Gems);
        panel.Parent = packs.Rect;
        return root;
    }
}
