/*
 * Registers the gem pack card under HardAddress, with its labels, image and tags wired to a
 * UIShopItem.
 */
namespace Skarn;

public sealed class ShopCardTemplates : IAssetModule
{
    public const string HardAddress = "Shop/ItemHard";

    /// <summary>
    /// Each build makes its own UIShopItem, so cards share no fields. The two tags lie on the same
    /// spot, and InitWithData has to run to leave just one visible.
    /// </summary>
    public void Register(AssetCatalog catalog) => catalog.AddTemplate(HardAddress, () =>
    {
        var item = new UIShopItem();
        return Ui.Card(Palette.Gems.Shade(), 296f, 440f).Named("GemPack").With(
            Ui.Text("", 60f, 240f).At(0f, 160f).As(out item.AmountText),
            Ui.Icon(null, 220f).At(0f, 10f).As(out item.MainImage),
            Ui.Tag("SID_OFFER_FREE", Palette.Advert, 250f, 76f).At(0f, -154f).AsObject(out item.AdView),
            Ui.Tag("SID_OFFER_BUY", Palette.Confirm, 250f, 76f).At(0f, -154f).AsObject(out item.PayView),
            item).Tappable(item.OnButtonClick).SceneObject;
    });
}
