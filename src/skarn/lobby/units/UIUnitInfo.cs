namespace Skarn;

/// <summary>Keeps the plate and the upgrade button of the stage's first creature up to date.</summary>
public sealed class UIUnitInfo : Component
{
    /// <summary>Shown while the evolution grid is open.</summary>
    public SceneObject Buttons = null!;
    public UIUpgradeEvoFormButton UpButton = null!;
    public UIUnitInfo_StatsAndSkills StatsAndSkills = null!;
    public FEvoForm? CurrentSelectedForm;

    private LobbyGameMode? _lobby;
    private Inventory? _inventory;

    public void BeginPlay()
    {
        (_lobby, _inventory) = (LobbyGameMode.Instance, SkarnGameInstance.CurrentInventory);
        _lobby?.EventOnUnitSwitch += I_EventOnUnitSwitch;
        _lobby?.EGridCTR.EventOnInventoryOpen += EGridCTR_EventOnInventoryOpen;
        _inventory?.EventOnEvoFormChange += Game_EventOnEvoFormChange;
        _inventory?.EventOnResChange += OnFundsChange;
        Buttons.SetActive(false);
    }

    public void I_EventOnUnitSwitch(FEvoForm? Form)
    {
        CurrentSelectedForm = Form;
        Refresh();
    }

    public void EGridCTR_EventOnInventoryOpen(bool bOpen)
    {
        Buttons.SetActive(bOpen);
        I_EventOnUnitSwitch(_lobby?.EGridCTR.CurrentSelectedForm);
    }

    public void Game_EventOnEvoFormChange(Item Current, int Delta, bool bInstant) => Refresh();

    public void RefreshUpButton()
    {
        if (Buttons.IsActiveSelf && CurrentSelectedForm is { } form)
        {
            var owned = Evolution.TryGetUpgradeDataForForm(form, out var required, out var cost, out var item);
            UpButton.RefreshState(form, owned ? item : null, owned ? required : 0, owned ? cost : null);
        }
    }

    public void RefreshStatsAndSkills() => StatsAndSkills.Refresh(
        CurrentSelectedForm,
        UpButton is { IsActiveAndEnabled: true, NewState: UIUpgradeEvoFormButton.EState.CAN_UPGRADE });

    protected override void OnDestroy()
    {
        _lobby?.EventOnUnitSwitch -= I_EventOnUnitSwitch;
        _lobby?.EGridCTR.EventOnInventoryOpen -= EGridCTR_EventOnInventoryOpen;
        _inventory?.EventOnEvoFormChange -= Game_EventOnEvoFormChange;
        _inventory?.EventOnResChange -= OnFundsChange;
        UpButton.MyButton?.RemoveListeners();
    }

    // The shop opens over the grid, and gold bought there can turn the offer of an ad back into a price.
    private void OnFundsChange(Item? current, int delta, bool bInstant) => Refresh();

    private void Refresh()
    {
        if (CurrentSelectedForm is not null)
        {
            // The form in hand may be the catalogue's, or a copy from before an upgrade.
            CurrentSelectedForm = Evolution.GetUserForm(CurrentSelectedForm.UID) ?? CurrentSelectedForm;
            RefreshUpButton();
            RefreshStatsAndSkills();
        }
    }
}
