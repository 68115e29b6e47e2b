/*
 * Sets the tray of a card to match its form: locked or open, how far it reaches down, its colour
 * and its caption. The card calls Refresh whenever its own state or highlight changes, and OnClick
 * hands the choice to the lobby's grid controller.
 */
namespace Skarn;

/// <summary>The tray behind a tapped card, with the button that makes its branch the one to fight with.</summary>
public sealed class UISelectEvoBranchButton : UiComponent
{
    public float LockedBottomOffset = -80f;
    public float UnlockedBottomOffset = -144f;
    public Image BGColor = null!;
    public SceneObject LockedIcon = null!;
    public Label TextLabel = null!;
    public Button MainButton = null!;

    /// <summary>There is a branch to choose, then there is not.</summary>
    public List<Color> StateColors = [];

    public enum EStates
    {
        CAN_SELECT,
        SELECTED,
        LOCKED,
    }

    public void Refresh(FEvoForm? Form) => RefreshState(Form);

    public void RefreshState(FEvoForm? Form)
    {
        if (Form is null)
        {
            return;
        }

        var owned = Evolution.UserHasForm(Form.UID);
        var reachable = owned && Evolution.UserHasBranch(Form.EvoGridColumn);
        var selected = Evolution.ActiveBranch == Form.EvoGridColumn;
        // Three conditions build on each other: owned, branch held, form simple. An owned form of
        // a held branch that is not simple shows the lock, yet keeps the first colour unless its
        // branch is already active.
        var canSelect = reachable && Evolution.IsSimple(Form);
        LockedIcon.SetActive(!canSelect);
        TextLabel.SceneObject.SetActive(canSelect);
        TextLabel.Text = Locale.GetText(selected ? "SID_SELECTED" : "SID_SELECT");
        MainButton.Interactable = canSelect;
        Rect.OffsetMin = Rect.OffsetMin with { Y = owned ? UnlockedBottomOffset : LockedBottomOffset };
        BGColor.Color = StateColors.GetSafe(selected || !reachable ? 1 : 0);
    }

    public void OnClick() => LobbyGameMode.Instance?.EGridCTR.SetNewActiveEvoBranch();
}
