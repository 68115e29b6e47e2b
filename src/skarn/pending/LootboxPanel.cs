/*
 * InitForShop has no effect and does not call BuyLootboxAction.
 */
namespace Skarn;

public class LootboxPanel : PopupPanel
{
    public void InitForShop(FLootBox Box, Item Cost, Action<int> BuyLootboxAction) { }
}
