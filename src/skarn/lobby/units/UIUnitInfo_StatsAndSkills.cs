/*
 * Fills the plate from one form. Refresh sets the name, rarity band and level itself, then passes
 * the form on to UILobbyStats and, by way of RefreshSkills, its first skill to UIUnitSkill. A null
 * form given to Refresh leaves the plate as it was.
 */
namespace Skarn;

/// <summary>The plate under a creature: its name, level, damage, health and signature skill.</summary>
public sealed class UIUnitInfo_StatsAndSkills : Component
{
    /// <summary>Hidden until there is a form to show.</summary>
    public SceneObject Content = null!;
    public Label NameLabel = null!;
    public Image NameBand = null!;
    public SceneObject Level = null!;
    public Label LevelLabel = null!;
    public UILobbyStats UIStats = null!;
    public SceneObject ActiveSkillParent = null!;
    public UIUnitSkill UnitActiveSkill = null!;
    public Label ActiveSkillNameLabel = null!;

    public void Refresh(FEvoForm? CurrentForm, bool bCanUpgrade)
    {
        if (CurrentForm is null)
        {
            return;
        }

        Content.SetActive(true);
        NameLabel.Text = Locale.GetText($"SID_{CurrentForm.UID}");
        NameBand.Sprite = Faces.Button(Palette.Rarity(Evolution.GetRarity(CurrentForm)));
        // The level is the MaxAmount of the user's own item. A form without such an item counts as
        // 0, which hides the level disc below.
        var level = Evolution.GetUserFormItem(CurrentForm.UID)?.MaxAmount ?? 0;
        Level.SetActive(level > 0);
        LevelLabel.SetNumber(level);
        UIStats.RefreshStats(CurrentForm, bCanUpgrade);
        RefreshSkills(CurrentForm);
    }

    public void RefreshSkills(FEvoForm? CurrentForm)
    {
        // A null form, a null list and an empty list all end as null here, which hides the skill
        // row. Skills after the first are not shown.
        var skill = CurrentForm?.Skills?.FirstOrDefault();
        ActiveSkillParent.SetActive(skill is not null);
        if (skill is not null)
        {
            UnitActiveSkill.BeginPlay(skill.UID);
            ActiveSkillNameLabel.Text = Locale.GetText($"SID_SKILL_{skill.UID}");
        }
    }

    /// <summary>
    /// Keeps the empty row out of sight until a refresh finds a skill.
    /// </summary>
    protected override void OnCreate() => ActiveSkillParent.SetActive(false);
}
