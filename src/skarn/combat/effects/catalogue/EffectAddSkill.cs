/*
 * Passes the first value, cut to a whole number, to the pawn's controller, if it has one.
 */
namespace Skarn;

public class EffectAddSkill(FEffect data) : InstantEffect(data)
{
    public int SkillsToAdd = (int)FirstValue(data, 0f);

    protected override void Apply() => Owner.Controller?.AddNewSkill(SkillsToAdd);
}
