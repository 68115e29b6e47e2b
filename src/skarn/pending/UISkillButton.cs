/*
 * Carries the skill of one button; MyData is null until someone sets it.
 */
namespace Skarn;

public class UISkillButton : Component
{
    public FSkill? MyData;
}
