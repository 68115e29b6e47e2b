/*
 * Shows how many forms can be upgraded and hides itself when there are none. Unit upgrades and
 * changes to forms or resources each trigger a full recount. EndPlay unsubscribes from the same
 * lobby and inventory that BeginPlay stored.
 */
namespace Skarn;

/// <summary>The badge that counts the forms which could be upgraded right now.</summary>
public sealed class UIBestiaryUpUnitsAmountBubble : Component
{
    public Label AmountLabel = null!;

    private LobbyGameMode? _lobby;
    private Inventory? _inventory;

    public void BeginPlay()
    {
        (_lobby, _inventory) = (LobbyGameMode.Instance, SkarnGameInstance.CurrentInventory);
        _lobby?.EventOnUnitUpgrade += OnUnitUpgrade;
        _inventory?.EventOnEvoFormChange += OnItemChange;
        _inventory?.EventOnResChange += OnItemChange;
        UpdateUnitsAmount();
    }

    public void EndPlay()
    {
        _lobby?.EventOnUnitUpgrade -= OnUnitUpgrade;
        _inventory?.EventOnEvoFormChange -= OnItemChange;
        _inventory?.EventOnResChange -= OnItemChange;
    }

    public void UpdateUnitsAmount()
    {
        var ready = Evolution.Forms?.AllForms.Count(IsReady) ?? 0;
        if (ready > 0)
        {
            AmountLabel.SetNumber(ready);
            Show();
        }
        else
        {
            Hide();
        }
    }

    public void Show() => SceneObject.SetActive(true);

    /// <summary>
    /// The event handlers stay subscribed while the badge is hidden, so a later change can bring it
    /// back.
    /// </summary>
    public void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Needs the larger of the two card counts, so 10 for a MaxAmount of 3 and 10 required, and the
    /// full price in hand. An upgrade that only an ad could pay for is not counted.
    /// </summary>
    private static bool IsReady(FEvoForm form) =>
        Evolution.TryGetUpgradeDataForForm(form, out var required, out var cost, out var item)
        && item.Amount >= Math.Max(item.MaxAmount, required)
        && SkarnGameInstance.CurrentInventory?.HasItem(cost) == true;

    private void OnUnitUpgrade(Item unit) => UpdateUnitsAmount();

    private void OnItemChange(Item? current, int delta, bool bInstant) => UpdateUnitsAmount();
}
