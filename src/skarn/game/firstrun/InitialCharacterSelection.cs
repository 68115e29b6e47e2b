using BrisvaneAnalytics;

namespace Skarn;

/// <summary>A new player's choice of the branch to start with.</summary>
public sealed class InitialCharacterSelection : Component
{
    /// <summary>The address of the stage that shows a branch.</summary>
    public string CharacterVisuals = "";
    public LobbyCurrentEvoForms? Visuals;
    public int CurrentSelectedBranch;
    public string CurrenSelectedCharUID = LoadingGameMode.DefaultCharacter;
    public UIInitialCharacterSelection UISelect = null!;
    public List<IntStringPair> AvailableBranchForSelection = [];

    /// <summary>A card was tapped while the stage could not follow.</summary>
    private bool _stageIsBehind;

    public delegate void OnCharacterSelected(string CharUID);

    public event OnCharacterSelected? EventOnCharSelected;

    /// <summary>Only a base form counts: a damaged save may hold others, and nothing to fight with.</summary>
    public static bool HasAnyEvoForms() =>
        SkarnGameInstance.CurrentInventory?.AllItems.Get(Constants.Inv.EvoFormType) is { } owned
        && owned.Keys.Any(uid => Evolution.Forms?.Get(uid) is { EvoGridRow: 0 });

    public void BeginPlay()
    {
        Assets.Spawn(CharacterVisuals).WhenLoaded(InitialCharacterSelection_Completed);
        UISelect.BeginPlay(AvailableBranchForSelection);
    }

    public void Switch(int BranchID, string CharUID)
    {
        MarkSelected(BranchID, CharUID);
        RefreshStage();
    }

    public void Select()
    {
        AnalyticsManager.CustomEvent(
            "select_creature", new Dictionary<string, object> { ["uid"] = CurrenSelectedCharUID });
        EventOnCharSelected?.Invoke(CurrenSelectedCharUID);
    }

    public string? GetUIDForBranch(int BranchID) => AvailableBranchForSelection.Find(pair => pair.Int == BranchID)?.Str;

    public void InitialCharacterSelection_Completed(SceneObject Display)
    {
        Visuals = Display.Require<LobbyCurrentEvoForms>();
        Visuals.EventOnUnitSwitch += Visuals_OnUnitSwitch;
        Scenes.Find<UILoaderBetween>(includeInactive: true)?.Hide();
    }

    public void Visuals_OnUnitSwitch(FEvoForm? Form)
    {
        if (_stageIsBehind)
        {
            RefreshStage();
        }
        else if (Form is not null && GetUIDForBranch(Form.EvoGridColumn) is { } uid)
        {
            MarkSelected(Form.EvoGridColumn, uid);
        }
    }

    protected override void OnDestroy() => Visuals.OrNull()?.EventOnUnitSwitch -= Visuals_OnUnitSwitch;

    // The only way to either, so that Play always grants what the screen shows.
    private void MarkSelected(int branch, string uid)
    {
        (CurrentSelectedBranch, CurrenSelectedCharUID) = (branch, uid);
        UISelect.SetSelected(uid);
    }

    private void RefreshStage()
    {
        _stageIsBehind = Visuals is not { IsRefreshing: false };
        if (!_stageIsBehind)
        {
            Visuals!.RefreshBranch(CurrentSelectedBranch);
        }
    }
}
