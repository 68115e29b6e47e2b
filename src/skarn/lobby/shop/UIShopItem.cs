/*
 * Fills a card from one shop offer and carries out its click. InitWithData must run first, because
 * goods and cost are read from SIData at every use. A click leads to a rewarded ad, a direct grant
 * or a payment from the inventory; loot boxes are paid for and opened through TryBuyLootbox. The
 * other successful routes end in FlyGoods, which does nothing without a lobby.
 */
using BrisvaneAds;

namespace Skarn;

/// <summary>One offer's card. It also works in battle, where there is no lobby to fly the goods to.</summary>
public class UIShopItem : Component
{
    public Label? PriceText;
    public Label? AmountText;
    public Image MainImage = null!;
    public SceneObject? AdView;
    public SceneObject? PayView;
    public UIResView HardPriceView = null!;
    public Button MainButton = null!;
    public Label? BoxNameText;
    public UIChestDescription? UIChestDescription;
    public bool bForAds;
    public ShopItemData SIData = null!;

    private readonly SpriteLoad _iconLoading = new();

    private Item Goods => SIData.ItemWithPrice.Data;

    /// <summary>
    /// An offer without a cost gives a new blank item at every read, so callers need no null check.
    /// </summary>
    private Item Cost => SIData.ItemWithPrice.Cost ?? new Item();

    public void InitWithData(ShopItemData SIData, bool bIsBox)
    {
        this.SIData = SIData;
        SceneObject.Name = SIData.UID;
        // A cost with a type makes the offer priced whatever its Kind, so an AD offer that carries
        // such a cost shows a price and does not play an ad.
        var isPriced = SIData.Kind == ShopItemData.EKind.PRICED || Cost.Type.NotNulAndEmpty();
        bForAds = !isPriced && SIData.Kind == ShopItemData.EKind.AD;
        HardPriceView.SceneObject.SetActive(isPriced);
        HardPriceView.SetBoth(Cost);
        AdView?.SetActive(bForAds);
        PayView?.SetActive(!isPriced && !bForAds && !bIsBox);
        if (bIsBox)
        {
            SetBox();
            return;
        }

        _iconLoading.Start(MainImage, $"ShopResources/{SIData.UID}.png");
        AmountText?.SetNumber(Goods.Amount);
        PriceText?.Text = Locale.GetText("SID_BUY");
    }

    public void OnButtonClick()
    {
        if (SkarnGameInstance.CurrentUser is not { } user)
        {
            return;
        }

        if (bForAds)
        {
            WatchAd();
        }
        else if (SIData.Kind == ShopItemData.EKind.DIRECT)
        {
            user.GrantShopItem(SIData);
            FlyGoods();
        }
        else if (UILobby.Current != null)
        {
            Buy(user.Inv);
        }
    }

    public void OnInfoClick()
    {
        if (Goods.IsLootBox() && Configs.GetBoxToOpen(Goods.UID) is { } box)
        {
            UILobby.Current?.ShowBuyLootboxPanel(box, Cost, TryBuyLootbox);
        }
    }

    public void TryBuyLootbox(int Amount)
    {
        // Without a definition there would be nothing to open for the money.
        if (SkarnGameInstance.Instance is not { } game || Configs.GetBoxToOpen(Goods.UID) is not { } box)
        {
            return;
        }

        // Cost is per box: at 50 a box, an Amount of 3 charges 150. The sum goes into a new item,
        // so the offer's own cost stays at 50.
        if (SkarnGameInstance.CurrentInventory!.PayItem(new Item(Cost) { Amount = Cost.Amount * Amount }, out _))
        {
            game.LBController.OpenBox(box, Amount);
        }
        else
        {
            UILobby.Current?.ShowInfoPanel(InfoPanelType.NO_RES);
        }
    }

    public void Unload() => _iconLoading.Release();

    private void SetBox()
    {
        _iconLoading.Start(MainImage, BoxArt.Picture(Goods.UID));
        var box = Configs.GetBox(Goods.UID);
        // Overrides what InitWithData chose: a box shows its price view whenever its definition
        // exists, and hides it otherwise.
        HardPriceView.SceneObject.SetActive(box is not null);
        UIChestDescription?.SceneObject.SetActive(box is not null);
        if (box is not null)
        {
            BoxNameText?.Text = Locale.GetText($"SID_{box.UID}").ToUpperInvariant();
            UIChestDescription?.SetDescription(box);
        }
    }

    private void Buy(Inventory inventory)
    {
        if (Goods.IsLootBox())
        {
            TryBuyLootbox(1);
        }
        else if (inventory.BuyItem(SIData.ItemWithPrice, out _, bInstant: false))
        {
            FlyGoods();
        }
        else
        {
            UILobby.Current?.ShowInfoPanel(InfoPanelType.NO_RES);
        }
    }

    private void WatchAd()
    {
        // Disabled before the request so that a second tap cannot start another ad. A refused
        // request enables it again below, a started one in OnFinishAds, whether or not the ad
        // succeeded.
        MainButton.Interactable = false;
        if (!AdsManager.ShowRewarded(SceneObject, OnFinishAds, $"shop_{SIData.UID}"))
        {
            UILobby.Current?.ShowInfoPanel(InfoPanelType.NO_ADS);
            MainButton.Interactable = true;
        }
    }

    private void OnFinishAds(bool success)
    {
        if (success)
        {
            SkarnGameInstance.CurrentInventory?.Add(Goods, false);
            FlyGoods();
        }

        MainButton.Interactable = true;
    }

    private void FlyGoods() => UILobby.Current?.SetResVFXForItem(MainImage.Transform.Position, Goods);
}
