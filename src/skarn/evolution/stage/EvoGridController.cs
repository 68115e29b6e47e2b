/*
 * Keeps the form picked in the evolution grid, the row of models on the stage and the user's
 * active branch in step. BeginPlay needs LobbyFormsVisual to be set; it listens for unit switches
 * and shows the active branch. Opening the inventory leaves only the first model, a tap loads the
 * tapped form there, and closing goes back to the active branch.
 */
namespace EVO;

/// <summary>Ties the evolution grid to the stage: the form being looked at, and the branch to fight with.</summary>
public sealed class EvoGridController : Component
{
    /// <summary>The form last tapped in the grid, or the active branch's base form.</summary>
    public FEvoForm? CurrentSelectedForm;
    public UIEvolutionGrid? UIGrid;
    public LobbyCurrentEvoForms LobbyFormsVisual = null!;

    /// <summary>
    /// True while a refresh waits for the stage to finish loading; OnUpdate tries again each frame
    /// until it gets through.
    /// </summary>
    private bool _stageIsBehind;

    public delegate void OnInvOpen(bool bOpen);

    public event OnInvOpen? EventOnInventoryOpen;

    public event LobbyGameMode.OnUnitSwitch? EventOnUnitSwitch;

    public void BeginPlay()
    {
        LobbyFormsVisual.EventOnUnitSwitch += OnUnitSwitchEvent;
        ReturnToActiveBranch();
    }

    public int GetCurrentSelectedBranch() => Evolution.ActiveBranch;

    public void RefreshToCurrentBranch()
    {
        // The stage takes one row at a time, and the grid can be closed again before the last has loaded.
        _stageIsBehind = LobbyFormsVisual.IsRefreshing;
        if (!_stageIsBehind)
        {
            LobbyFormsVisual.RefreshBranch(GetCurrentSelectedBranch());
        }
    }

    public void OnInventoryOpen()
    {
        // A refresh still waiting would bring the other models back behind the open inventory.
        _stageIsBehind = false;
        LobbyFormsVisual.ToggleOtherForms(false);
        EventOnInventoryOpen?.Invoke(true);
    }

    public void OnInventoryClose()
    {
        ReturnToActiveBranch();
        EventOnInventoryOpen?.Invoke(false);
    }

    public void OnEvoGridEntryClick(FEvoForm? Data)
    {
        if (Data is null)
        {
            return;
        }

        CurrentSelectedForm = Data;
        if (LobbyGameMode.Exist)
        {
            LobbyFormsVisual.InventorySwitchHeroVisual(Data);
        }
    }

    /// <summary>
    /// Makes the selected form's branch the active one and saves it. Returns false, with nothing
    /// changed, when no form is selected or the user lacks the branch. The stage is not reloaded
    /// here; OnInventoryClose does that.
    /// </summary>
    public bool SetNewActiveEvoBranch()
    {
        if (CurrentSelectedForm is not { EvoGridColumn: var branch })
        {
            return false;
        }

        if (!Evolution.UserHasBranch(branch))
        {
            Log.Info("user doesn't have this evo branch base evolution form!");
            return false;
        }

        SkarnGameInstance.CurrentUser?.Data.CurrentActiveEvoBranch = branch;
        SkarnGameInstance.Save();
        UIGrid?.OnSetActiveBranch(branch);
        return true;
    }

    public void OnUnitSwitchEvent(FEvoForm? Form) => EventOnUnitSwitch?.Invoke(Form);

    protected override void OnStart()
    {
        UIGrid = Scenes.Find<UIEvolutionGrid>(includeInactive: true);
        if (UIGrid == null)
        {
            Log.Error("Unable to find UIEvolutionGrid object on the map!");
        }
    }

    protected override void OnUpdate()
    {
        if (_stageIsBehind)
        {
            RefreshToCurrentBranch();
        }
    }

    /// <summary>
    /// The stage may be destroyed before this component, hence the check.
    /// </summary>
    protected override void OnDestroy() => LobbyFormsVisual.OrNull()?.EventOnUnitSwitch -= OnUnitSwitchEvent;

    private void ReturnToActiveBranch()
    {
        // Drops whatever was tapped, so a later SetNewActiveEvoBranch does not act on a stale
        // choice.
        CurrentSelectedForm = Evolution.GetBaseFormForBranch(GetCurrentSelectedBranch());
        RefreshToCurrentBranch();
    }
}
