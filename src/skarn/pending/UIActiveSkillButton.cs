/*
 * SkillUID is null in every case, so callers must allow for that.
 */
namespace Skarn;

public class UIActiveSkillButton : Component
{
    public string? SkillUID => null;
}
