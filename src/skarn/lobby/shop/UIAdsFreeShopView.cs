/*
 * Shows a sale's card if the player lacks the ads-free purchase, and a take click also switches
 * off the lobby's ads-free icon.
 */
namespace Skarn;

public class UIAdsFreeShopView : UIShopSaleView
{
    public override void Init(FSaleData SaleData, DateTime SaleStartTime)
    {
        var isOffered = !SkarnGameInstance.HasAdsfree();
        SceneObject.SetActive(isOffered);
        if (isOffered)
        {
            base.Init(SaleData, SaleStartTime);
        }
    }

    public override void OnTakeClick()
    {
        base.OnTakeClick();
        UILobby.Current?.DisableAdsFreeIcon();
    }
}
