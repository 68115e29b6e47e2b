using BrisvaneAnalytics;

namespace Skarn;

/// <summary>Leads from the first frame, through the first-run screens, to the first battle or the lobby.</summary>
public class LoadingGameMode : AManager<LoadingGameMode>
{
    public const string DefaultCharacter = "WOLF";
    public const int StartingForms = 3;

    private const int BarSteps = 10;

    /// <summary>How long the full bar waits at most for the work behind the title.</summary>
    private const float WarmUpPatience = 5f;
    private const float BarSharpness = 3f;

    public Slider LoadingSlider = null!;
    public Label LoadingSliderText = null!;

    /// <summary>The value that the bar eases toward.</summary>
    public float SliderProgress;
    public UILoaderBetween Loader = null!;
    public Panel TermsPanel = null!;

    /// <summary>Makes the bar take <see cref="WaitTime"/> seconds, so that the title can be seen.</summary>
    public bool bWait;
    public float WaitTime;
    public InitialCharacterSelection CharSelection = null!;

    public delegate void OnLoadingComplete();

    public event OnLoadingComplete? EventOnLoadingComplete;

    /// <summary>The forms that a new player gets by choosing a creature.</summary>
    public static IEnumerable<string> StartingFormUIDs(string character) =>
        Enumerable.Range(1, StartingForms).Select(step => $"{character}_{step}");

    public void Load()
    {
        SetABTestGroup();
        SkarnGameInstance.I.StartUp();
        StartRoutine(LoadingBarRoutine());
    }

    public void SetABTestGroup()
    {
        if (!SkarnGameInstance.GetTestGroupID().NotNulAndEmpty())
        {
            var group = Rng.Range(0, 2) == 0 ? "A" : "B";
            Persistence.SaveEncrypted(Constants.Prefs.TestGroup, group);
            Log.Warning($"Set test group: {group} ");
        }
    }

    public void OnTermsAccepted()
    {
        SendABTestGroupRoutine();
        SelectInitialCharacterRoutine();
    }

    public void SendABTestGroupRoutine()
    {
        if (SkarnGameInstance.GetTestGroupID() is { Length: > 0 } group)
        {
            AnalyticsManager.ABTestGroup(group);
        }
    }

    public void SelectInitialCharacterRoutine()
    {
        if (InitialCharacterSelection.HasAnyEvoForms())
        {
            LoadingComplete();
            return;
        }

        CharSelection.EventOnCharSelected += CharSelection_EventOnCharSelected;
        CharSelection.BeginPlay();
    }

    public void AddInitialCharactersToUser(string? CharUID)
    {
        var user = SkarnGameInstance.I.Usr;
        foreach (var uid in StartingFormUIDs(CharUID.NotNulAndEmpty() ? CharUID : DefaultCharacter))
        {
            user.Inv.Add(new Item(Constants.Inv.EvoFormType, uid, 1, 1), true);
            user.Data.Validate(user.Inv);
        }
    }

    public void LoadingComplete() => Loader.Show(() => EventOnLoadingComplete?.Invoke(), false);

    public void SwitchCharacter(int BranchID, string CharUID) => CharSelection.Switch(BranchID, CharUID);

    public void OnTermsClick() => SkarnUtils.OnTermsLinkClick();

    public void OnPrivacyClick() => SkarnUtils.OnPrivacyLinkClick();

    protected override void OnUpdate()
    {
        LoadingSlider.Value = Maths.Lerp(LoadingSlider.Value, SliderProgress, GameTime.Delta * BarSharpness);
        LoadingSliderText.SetNumber(Maths.CeilToInt(LoadingSlider.Value * 100f), suffix: "%");
    }

    private IEnumerator<Wait> LoadingBarRoutine()
    {
        yield return Wait.Frame;
        for (var step = 0; step <= BarSteps; step++)
        {
            SliderProgress = (float)step / BarSteps;
            if (bWait)
            {
                yield return Wait.Seconds(WaitTime / BarSteps);
            }
        }

        if (bWait)
        {
            yield return Wait.Seconds(1f);
        }

        // The lobby loads faster, and holds less, once the pictures and models behind the title are made.
        for (var waited = 0f; WarmUp.Pending > 0 && waited < WarmUpPatience; waited += GameTime.UnscaledDelta)
        {
            yield return Wait.Frame;
        }

        LoadingSlider.SceneObject.SetActive(false);
        if (SkarnGameInstance.GetStat(StatKeys.TotalBattles) > 0f
            || Preferences.Store.GetInt(Constants.Prefs.TermsAccepted) == 1)
        {
            SelectInitialCharacterRoutine();
        }
        else
        {
            TermsPanel.Show();
        }
    }

    private void CharSelection_EventOnCharSelected(string CharUID)
    {
        // A second tap during the fade must not grant a second set of forms.
        CharSelection.EventOnCharSelected -= CharSelection_EventOnCharSelected;
        AddInitialCharactersToUser(CharUID);
        LoadingComplete();
    }
}
