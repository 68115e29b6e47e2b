namespace Skarn;

/// <summary>
/// What the player's creature may grow into is shown large the moment it does: the new form's portrait on its banner,
/// and its active skills' icons as they fly in. Made as Play is pressed, they take no core from the battle.
/// </summary>
internal static class GrowthPictures
{
    public static void Queue(FEvoForm? current)
    {
        foreach (var (address, side) in Wanted(current))
        {
            WarmUp.QueuePicture(address, side);
        }
    }

    /// <summary>Each picture with a side, in canvas units, at which the battle shows it.</summary>
    internal static IEnumerable<(string Address, float Side)> Wanted(FEvoForm? current)
    {
        var forms = new List<FEvoForm>();
        Evolution.Forms?.GetNextForms_All(current, forms);
        foreach (var form in forms.DistinctBy(form => form.UID).Where(form => form.UID != current?.UID))
        {
            yield return (Evolution.FormIconAddress(form.UID), StatusTemplates.PortraitSide);
            foreach (var skill in (form.Skills ?? []).Select(skill => Configs.GetSkill(skill.UID)))
            {
                if (skill is { bActive: true })
                {
                    var address = Evolution.SkillIconAddress(skill);
                    yield return (address, ControlTemplates.SkillIconSide);
                    yield return (address, ControlTemplates.SkillIconSide * ControlTemplates.SkillIconPeak);
                }
            }
        }
    }
}
