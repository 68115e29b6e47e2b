namespace Skarn;

/// <summary>
/// What the player's creature may grow into is shown large the moment it does: the new form's portrait on its banner,
/// and its active skills' icons as they fly in. Made as Play is pressed, they take no core from the battle.
/// </summary>
internal static class GrowthPictures
{
    public static void Queue(FEvoForm? current)
    {
        var forms = new List<FEvoForm>();
        Evolution.Forms?.GetNextForms_All(current, forms);
        foreach (var form in forms.DistinctBy(form => form.UID).Where(form => form.UID != current?.UID))
        {
            WarmUp.QueuePicture(Evolution.FormIconAddress(form.UID), StatusTemplates.PortraitSide);
            foreach (var skill in (form.Skills ?? []).Select(skill => Configs.GetSkill(skill.UID)))
            {
                if (skill is { bActive: true })
                {
                    var address = Evolution.SkillIconAddress(skill);
                    WarmUp.QueuePicture(address, ControlTemplates.SkillIconSide);
                    WarmUp.QueuePicture(address, ControlTemplates.SkillIconSide * ControlTemplates.SkillIconPeak);
                }
            }
        }
    }
}
