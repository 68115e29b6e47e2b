/*
 * Accepts skills without showing them. The event stores no handlers, and OnNewSkill returns null,
 * so callers need a check before using the Transform.
 */
namespace Skarn;

public class UIActiveSkills : Component
{
    public delegate void OnActiveSkillClick(string SkillUID);
    public event OnActiveSkillClick? EventOnActiveSkillClick { add { } remove { } }
    public Transform? OnNewSkill(FSkill NewSkillData) => null;
    public void ToggleActiveSkills(bool bEnable) { }
}
