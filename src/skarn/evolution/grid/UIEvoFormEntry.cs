/*
 * Shows one form's portrait, level, progress and skill, and keeps the lines that touch its card in
 * step with it. BeginPlay binds the form and must come before the other calls, as they read Data.
 * Refresh works out the state from Evolution, then redraws what depends on it; ToggleActiveBranch
 * does the same and adds the mark of the active branch. A tap goes through OnClick to the grid's
 * callback, and the card then opens its own tray.
 */
namespace Skarn;

/// <summary>One form's card on the evolution grid.</summary>
public sealed class UIEvoFormEntry : UiComponent
{
    // How far the mark of the active branch reaches under the card: an owned form has its progress there.
    private const float OwnedMarkBottom = -60f;
    private const float MissingMarkBottom = -16f;

    public UIEvolutionGrid.OnGridNodeClickEvent? ClickCallback;
    public EState CurrentState;
    public Button MyButton = null!;
    public Image MainImage = null!;

    /// <summary>Dims the grey portrait of a form that is not owned.</summary>
    public Color MissingTint = Color.White;
    public SceneObject BottomPart_Upgrade = null!;
    public SceneObject Lvl = null!;
    public Label LvlLabel = null!;
    public Label ProgressLabel = null!;
    public SceneObject ActiveSkillBG = null!;
    public Image ActiveSkillIcon = null!;
    public UISelectEvoBranchButton SelectEvoBranchButton = null!;
    public Slider ProgressSlider = null!;
    public SceneObject CanUpgradeImage = null!;
    public UIRarityPart? UIRarityPart;
    public Image EquippedIndicator = null!;

    /// <summary>Owned, then not.</summary>
    public List<Color> EquippedIndicatorColors = [];
    public List<UIEvoFormConnectionLine> Connections = [];
    public FEvoForm Data = null!;

    private readonly SpriteLoad SpriteLoadingHandle = new();
    private readonly SpriteLoad _skillLoading = new();
    /// <summary>
    /// Stays 0 until progress has been shown once, which keeps the first display from counting as a
    /// level gained.
    /// </summary>
    private int _shownLevel;

    public enum EState
    {
        DONT_HAVE,
        HAVE,
        CAN_EVOLVE,

        /// <summary>A chain of owned forms leads here from the active branch's base form.</summary>
        CAN_EVOLVE_NOW,
    }

    /// <summary>
    /// Both CAN_EVOLVE states count as owned here, since they differ from DONT_HAVE.
    /// </summary>
    private bool IsOwned => CurrentState != EState.DONT_HAVE;

    public void BeginPlay(FEvoForm FormToSet, UIEvolutionGrid.OnGridNodeClickEvent? Callback, bool bLastRow)
    {
        (Data, ClickCallback, Connections) = (FormToSet, Callback, []);
        MyButton.Clicked += OnClick;
        Refresh();
        SpriteLoadingHandle.Start(MainImage, Evolution.FormIconAddress(Data.UID));
        ActiveSkillBG.SetActive(Data.Skills is { Count: > 0 });
        if (Data.Skills.GetSafe(0) is { UID.Length: > 0 } skill)
        {
            _skillLoading.Start(ActiveSkillIcon, Evolution.SkillIconAddress(skill));
        }
    }

    /// <summary>
    /// The wider test comes first: a form that passes it but not the one from the active branch is
    /// CAN_EVOLVE, and one that fails it is at best HAVE.
    /// </summary>
    public void RefreshCurrentState() => CurrentState = Evolution.UserCanEvolve(Data)
        ? Evolution.UserCanEvolve(Evolution.ActiveBranch, Data) ? EState.CAN_EVOLVE_NOW : EState.CAN_EVOLVE
        : Evolution.UserHasForm(Data.UID) ? EState.HAVE : EState.DONT_HAVE;

    public void Refresh()
    {
        // Must run first, because IsOwned and the connection lines read CurrentState. A line also
        // reads its other end, so when the whole grid is refreshed it gets its final colour from
        // whichever end comes last.
        RefreshCurrentState();
        MainImage.Greyscale = !IsOwned;
        MainImage.Color = IsOwned ? Color.White : MissingTint;
        BottomPart_Upgrade.SetActive(Evolution.GetUserFormItem(Data.UID) is not null);
        RefreshProgressIndication();
        SelectEvoBranchButton.Refresh(Data);
        Connections.ForEach(line => line.Refresh());
        UIRarityPart?.SetRarity(Data, false);
    }

    public void RefreshProgressIndication()
    {
        // Without upgrade data the labels, slider and _shownLevel keep what they had.
        if (!Evolution.TryGetUpgradeDataForForm(Data, out var required, out _, out var item))
        {
            return;
        }

        var ready = item.Amount >= required;
        LvlLabel.SetNumber(item.MaxAmount);
        ProgressLabel.Text = $"{item.Amount}/{required}";
        CanUpgradeImage.SetActive(ready);
        ProgressSlider.SceneObject.SetActive(!ready);
        ProgressSlider.MaxValue = required;
        ProgressSlider.Value = item.Amount;
        // Throbs only on a rise after the first display: from 2 to 3 it does, from 0 to 3 it does
        // not.
        if (_shownLevel > 0 && item.MaxAmount > _shownLevel)
        {
            Lvl.Transform.Throb(0.9f);
            MainImage.Transform.Throb(0.3f);
        }

        _shownLevel = item.MaxAmount;
    }

    public void ToggleActiveBranch(int ActiveBranch)
    {
        // Brings CurrentState up to date before IsOwned picks the reach and colour of the mark.
        Refresh();
        var mark = EquippedIndicator;
        mark.SceneObject.SetActive(Data.EvoGridColumn == ActiveBranch);
        mark.Rect.OffsetMin = mark.Rect.OffsetMin with { Y = IsOwned ? OwnedMarkBottom : MissingMarkBottom };
        mark.Color = EquippedIndicatorColors.GetSafe(IsOwned ? 0 : 1);
    }

    public void Highlight(bool bSelected)
    {
        SelectEvoBranchButton.Refresh(Data);
        SelectEvoBranchButton.SceneObject.SetActive(bSelected);
        if (bSelected)
        {
            // The button reaches into the row below.
            Transform.MoveToFront();
        }
    }

    public void OnClick()
    {
        // The callback closes the tray of the card highlighted before, which may be this very one.
        // Opening must therefore come second, or a second tap on the same card would hide its
        // tray.
        ClickCallback?.Invoke(this);
        Highlight(true);
    }

    protected override void OnDestroy()
    {
        SpriteLoadingHandle.Release();
        _skillLoading.Release();
        MyButton.RemoveListeners();
    }
}
