namespace Skarn;

/// <summary>The buttons of the player's active skills, taken in the order the skills are learnt.</summary>
public class UIActiveSkills : Component
{
    public List<UIActiveSkillButton> Buttons = [];

    public delegate void OnActiveSkillClick(string SkillUID);

    public event OnActiveSkillClick? EventOnActiveSkillClick;

    public Transform? OnNewSkill(FSkill NewSkillData) => ActivateSkill(NewSkillData);

    /// <summary>Returns the button that took the skill, or null when all are taken.</summary>
    public Transform? ActivateSkill(FSkill SkillData)
    {
        var button = Buttons.Find(button => !button.bInitialized);
        button?.Init(SkillData, uid => EventOnActiveSkillClick?.Invoke(uid));
        if (button is { Enabled: false })
        {
            button.DisableButton();
        }

        return button?.Transform;
    }

    /// <summary>Whatever it is given, the bar goes off for the rest of the battle.</summary>
    public void ToggleActiveSkills(bool bEnable) => Buttons.ForEach(button => button.DisableButton());

    protected override void OnCreate() =>
        Buttons = SceneObject.GetAllInChildren<UIActiveSkillButton>(includeInactive: true);
}
