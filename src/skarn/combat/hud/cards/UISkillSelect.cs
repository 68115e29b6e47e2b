/*
 * Runs one offer of skills at a time. Show deals the skills to the cards and slides the panel in;
 * a click on a card raises EventSkillSelected and sends the panel away; OnHideComplete then ends
 * the round and calls Show with the offer that came in meanwhile. bIsInProgress stays true from
 * Show until that moment. There is room for one waiting offer, so a later one replaces it.
 */
namespace Skarn;

/// <summary>The row of skill cards that slides up when the player is owed a pick.</summary>
public class UISkillSelect : Component
{
    public const float HiddenY = -600f;

    private const float SlideTime = 0.2f;
    private const float PauseAfterPick = 0.5f;

    public UiRect PanelRect = null!;
    public List<UISkillButton> SkillButtons = [];
    public UIActiveSkills ActiveSkills = null!;
    public Transform SkillsParent = null!;
    public CanvasGroup CGroup = null!;
    public Label RemainedSkillsText = null!;
    public int UnselectedSkillsAmount;
    public List<FSkill>? ListToShowAfter;
    public bool bIsInProgress;

    public delegate void OnSkillSelect(FSkill SkillData);

    public event OnSkillSelect? EventSkillSelected;

    /// <summary>An offer made during a choice waits for it; one that cannot be shown is dropped.</summary>
    public void Show(List<FSkill>? Skills, int UnselectedSkills)
    {
        UnselectedSkillsAmount = UnselectedSkills;
        // Outside a choice this clears the stored offer, so the call from OnHideComplete, which
        // passes that very list, does not leave it to be shown twice.
        ListToShowAfter = bIsInProgress ? Skills : null;
        if (bIsInProgress || Skills is not { Count: > 0 })
        {
            return;
        }

        if (Skills.Count > SkillButtons.Count)
        {
            Log.Error("Too many skills to show!");
            return;
        }

        bIsInProgress = true;
        PanelRect.SceneObject.SetActive(true);
        CGroup.Interactable = true;
        Deal(Skills);
        PanelRect.TweenAnchoredY(0f, SlideTime).Eased(Ease.OutBack);
        RemainedSkillsText.SceneObject.SetActive(UnselectedSkills >= 2);
        RemainedSkillsText.Text = $"{Locale.GetText("SID_UNSELECTED_SKILLS_AMOUNT")} : {UnselectedSkills}";
        Audio.I?.PlaySound("Spin");
    }

    protected override void OnCreate() =>
        SkillButtons = SkillsParent.SceneObject.GetAllInChildren<UISkillButton>(includeInactive: true);

    private void Deal(List<FSkill> skills)
    {
        for (var i = 0; i < SkillButtons.Count; i++)
        {
            if (i < skills.Count)
            {
                SkillButtons[i].Init(skills[i], OnSkillClick);
                SkillButtons[i].Show(i);
            }
            else
            {
                // With two skills and three cards the third card is switched off, and HideOthers
                // later passes over it.
                SkillButtons[i].SceneObject.SetActive(false);
            }
        }
    }

    private void OnSkillClick(FSkill Data, UISkillButton ButtonClicked)
    {
        // Subscribers hear of the pick while bIsInProgress is still true, so an offer that they
        // make from the handler is stored and does not disturb the closing panel.
        EventSkillSelected?.Invoke(Data);
        ButtonClicked.HideOnSelect(Data.bActive);
        HideOthers(ButtonClicked);
    }

    private void HideOthers(UISkillButton picked)
    {
        // Blocks a second pick while the panel slides out.
        CGroup.Interactable = false;
        PanelRect.KillTweens();
        PanelRect.TweenAnchoredY(HiddenY, SlideTime).Eased(Ease.InBack);
        foreach (var card in SkillButtons)
        {
            if (card != picked && card.SceneObject.IsActiveSelf)
            {
                card.StopShake();
            }
        }

        // The pause of 0.5 seconds outlasts the slide of 0.2, so the panel has reached HiddenY
        // before it is switched off.
        CallAfter(PauseAfterPick, OnHideComplete);
    }

    private void OnHideComplete()
    {
        bIsInProgress = false;
        PanelRect.SceneObject.SetActive(false);
        Show(ListToShowAfter, UnselectedSkillsAmount);
    }
}
