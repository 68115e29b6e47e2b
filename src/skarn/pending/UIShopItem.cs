/*
 * Shows one shop item and handles a tap on it. InitWithData must run before a tap, since
 * OnButtonClick reads the stored data to choose between the ad and the direct grant.
 */
using BrisvaneAds;

namespace Skarn;

// Gem packs only, until the shop lands.
public class UIShopItem : Component
{
    public Label AmountText = null!;
    public Image MainImage = null!;
    public SceneObject AdView = null!;
    public SceneObject PayView = null!;

    private ShopItemData SIData = null!;

    public void InitWithData(ShopItemData SIData, bool bIsBox)
    {
        this.SIData = SIData;
        MainImage.LoadSpriteAsync($"ShopResources/{SIData.UID}.png");
        AmountText.SetNumber(SIData.ItemWithPrice.Data.Amount);
        // The tags are exact opposites, so one is on and the other off whatever the kind.
        AdView.SetActive(SIData.Kind == ShopItemData.EKind.AD);
        PayView.SetActive(SIData.Kind != ShopItemData.EKind.AD);
    }

    public void OnButtonClick()
    {
        // Each kind other than AD goes straight to the user's GrantShopItem and starts no ad.
        if (SIData.Kind != ShopItemData.EKind.AD)
        {
            SkarnGameInstance.CurrentUser?.GrantShopItem(SIData);
            return;
        }

        // The item is handed over in the callback, after the ad; if watched is false, null is
        // passed in its place.
        AdsManager.ShowRewarded(
            SceneObject,
            watched => SkarnGameInstance.CurrentInventory?.Add(watched ? SIData.ItemWithPrice.Data : null, false),
            "shop_" + SIData.UID);
    }
}
