namespace Skarn;

public class UISkillSelect : Component
{
    public delegate void OnSkillSelected(FSkill SkillData);
    public event OnSkillSelected? EventSkillSelected { add { } remove { } }
    public void Show(List<FSkill>? Skills, int Owed) { }
}
