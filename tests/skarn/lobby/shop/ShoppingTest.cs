using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>A visit to the shop.</summary>
public abstract class ShoppingTest : LobbyTest
{
    /// <summary>No shipped offer is taken directly, as it could be taken without end.</summary>
    public static void GiveGemPacksAway(ConfigAssets config)
    {
        foreach (var (uid, gems) in new[] { ("HARD_2", 30), ("HARD_3", 80) })
        {
            var pack = config.Shop.ShopItems.Single(offer => offer.UID == uid);
            pack.Kind = ShopItemData.EKind.DIRECT;
            pack.ItemWithPrice.Cost = null;
            pack.ItemWithPrice.Data.Amount = gems;
        }
    }

    protected void EnterShop(PreparedSave save)
    {
        Enter(save);
        Game.Tap("Shop");
    }

    protected void TapInShop(string name)
    {
        Game.ScrollShopTo(name);
        Game.Tap(name);
    }
}
