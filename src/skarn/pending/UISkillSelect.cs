/*
 * Chooses the first skill by itself, 1 second after Show, and reports it through the event. Skills
 * must therefore hold at least one entry.
 */
namespace Skarn;

public class UISkillSelect : Component
{
    public delegate void OnSkillSelected(FSkill SkillData);
    public event OnSkillSelected? EventSkillSelected;
    public void Show(List<FSkill>? Skills, int Owed)
    {
        // Drops a choice still waiting, so two quick calls to Show raise the event once, for the
        // later list.
        CancelCalls();
        CallAfter(1f, () => EventSkillSelected?.Invoke(Skills![0]));
    }
}
