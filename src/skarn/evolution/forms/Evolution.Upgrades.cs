using System.Diagnostics.CodeAnalysis;

namespace EVO;

public static partial class Evolution
{
    private const int UnreachableCards = 999999;

    /// <summary>The cards and price of a form's next upgrade; false when the player does not own it.</summary>
    public static bool TryGetUpgradeDataForForm(
        [NotNullWhen(true)] FEvoForm? Form,
        out int RequiredAmount,
        [NotNullWhen(true)] out Item? Cost,
        [NotNullWhen(true)] out Item? UserItem)
    {
        (RequiredAmount, Cost, UserItem) = (UnreachableCards, null, null);
        if (Form is null || Upgrades is not { } upgrades || GetUserFormItem(Form.UID) is not { } item)
        {
            return false;
        }

        RequiredAmount = upgrades.GetRequredAmount(item.MaxAmount, Form.EvoGridRow);
        Cost = upgrades.GetUpgradeCost(item.MaxAmount, Form.EvoGridRow);
        UserItem = item;
        return true;
    }

    /// <summary>Raises a form one level, or changes nothing. An ad replaces the price, not the cards.</summary>
    public static bool UpgradeEvoForm(FEvoForm? Form, bool bAdsWatched, Vector3 ClickPos)
    {
        if (!TryGetUpgradeDataForForm(Form, out var cards, out var cost, out var item)
            || item.Amount < cards
            || Player?.Inv is not { } inventory
            || !(bAdsWatched || inventory.PayItem(cost, out _)))
        {
            return false;
        }

        item.MaxAmount++;

        // Rivals are built from the catalogue's record, so only a copy may carry the player's level.
        if (Form != Forms?.Get(Form.UID))
        {
            Form.Unit.Lvl = item.MaxAmount;
        }

        inventory.AllItems.Remove(item.Type, item.UID, cards, out _, bInstant: true, bRemoveIfZero: false);
        if (LobbyGameMode.Exist)
        {
            LobbyGameMode.I.SendUnitUpgradEvent(item);
            AddRewardForFormUpdate(item.MaxAmount, Form.EvoGridRow, ClickPos);
        }

        SkarnGameInstance.I.SendUnitUpdateEvent(item);
        return true;
    }

    public static void AddRewardForFormUpdate(int UnitLevel, int EvoLevel, Vector3 Pos)
    {
        if (Upgrades?.GetUpgradeReward(UnitLevel, EvoLevel) is not { } reward)
        {
            return;
        }

        SkarnGameInstance.CurrentInventory?.Add(reward, true);
        UILobby.Current?.SetResVFXForItem(Pos, reward, null);
    }
}
