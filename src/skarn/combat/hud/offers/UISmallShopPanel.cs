/*
 * Spawns a card under Parent for each shop offer that sells gems, fills each card once it has
 * loaded, and on closing calls back so that the offer underneath can unlock its buttons.
 */
namespace Skarn;

/// <summary>The shop's gem packs, for a player who is short of gems in a battle.</summary>
public class UISmallShopPanel : PopupPanel
{
    public string ItemHardReference = "";
    public Transform Parent = null!;
    public OwnedGemsLabel OwnedHardLabel = null!;

    private Action<bool>? CloseCallback;

    public void Init(Action<bool>? CloseCallback)
    {
        this.CloseCallback = CloseCallback;
        foreach (var offer in Configs.GetShopData() ?? [])
        {
            if (offer.ItemWithPrice.Data?.UID == Constants.Inv.Hard)
            {
                Assets.Spawn(ItemHardReference, Parent)
                    .WhenLoaded(card => card.Get<UIShopItem>()?.InitWithData(offer, false));
            }
        }

        Show();
        OwnedHardLabel.Show();
    }

    public void OnCloseClick()
    {
        Close();
        // The argument is false whether or not gems were bought; the lootbox and supply offers
        // ignore it.
        CloseCallback?.Invoke(false);
    }
}
