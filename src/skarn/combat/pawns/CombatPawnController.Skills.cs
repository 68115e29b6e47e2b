/*
 * Keeps the skills a controller has taken, the choices it is still owed and the cooldowns of its
 * active skills. Gained levels enter through AddNewSkill, which asks for an offer;
 * SkillSelectRoutine receives the cards, and OnSkillSelected applies the pick and asks again while
 * choices remain. Passive skills take effect when applied, active ones when UseActiveSkill is
 * called.
 */
namespace Skarn;

public partial class CombatPawnController
{
    private const int CardsPerOffer = 3;

    /// <summary>Skill choices still owed.</summary>
    public int UnselectedSkills;

    /// <summary>How many times each skill was taken.</summary>
    public Dictionary<string, int> SkillsTable = [];

    public List<FSkill> ActiveSkills = [];

    /// <summary>When each active skill is ready, in time since the scene loaded.</summary>
    public Dictionary<string, float> ActiveSkillsCooldowns = [];

    public List<string>? ForbiddenSkills;

    public virtual void AddNewSkill(int NewSkills)
    {
        // Choices add up: after two levels at once the count is 2, the first pick leaves 1 and
        // brings a new offer, and the second ends it.
        UnselectedSkills += NewSkills;
        if (UnselectedSkills > 0)
        {
            PleaseSelectTheSkill();
        }
    }

    public virtual void PleaseSelectTheSkill()
    {
        if (Pawn != null)
        {
            var (level, gunType) = (Pawn.Levels.CurrentLevel, Pawn.FirePower.GunType);
            SkillSelectRoutine(Configs.GetSkillsForSelection(
                CardsPerOffer, level, SkillsTable, ForbiddenSkills, ActiveSkills.Count, gunType));
        }
    }

    public virtual void OnSkillSelected(FSkill? SelectedSkill)
    {
        UnselectedSkills--;
        // Applied before the next offer, so that SkillsTable and ActiveSkills.Count include this
        // pick. A null pick still uses up a choice, and ApplySkill logs an error.
        ApplySkill(SelectedSkill);
        if (UnselectedSkills > 0)
        {
            PleaseSelectTheSkill();
        }
    }

    public void ApplySkill(string SkillUID) => ApplySkill(Configs.GetSkill(SkillUID));

    public void ApplySkill(FSkill? SkillData)
    {
        if (SkillData?.UID is null)
        {
            Log.Error("ApplySkill(..) -> Bad parameters!");
            return;
        }

        if (SkillData.bActive)
        {
            AddNewActiveSkill(SkillData);
            // A cooldown of 0 makes the new skill usable at once; its effects wait for
            // UseActiveSkill.
            UpdateActiveSkillCooldown(SkillData.UID, 0f);
        }
        else
        {
            UseSkill(SkillData);
        }

        CountSkill(SkillData.UID);
    }

    public void UseSkill(FSkill? SkillData) => SkillData?.Effects?.ForEach(ApplyEffect);

    /// <summary>
    /// A skill not yet in the table counts as 0, so its first use stores 1.
    /// </summary>
    public void CountSkill(string SkillUID) => SkillsTable[SkillUID] = SkillsTable.GetValueOrDefault(SkillUID) + 1;

    public virtual bool AddNewActiveSkill(FSkill? SkillData)
    {
        if (SkillData is null)
        {
            return false;
        }

        if (HasActiveSkill(SkillData.UID))
        {
            Log.Error($"Duplicated active skill! {SkillData.UID}");
            return false;
        }

        ActiveSkills.Add(SkillData);
        return true;
    }

    /// <summary>
    /// Null and empty UIDs are answered with false, without a search.
    /// </summary>
    public bool HasActiveSkill(string? UID) => UID.NotNulAndEmpty() && FindActiveSkill(UID) is not null;

    /// <summary>
    /// Stores the moment of readiness: a cooldown of 5 set at time 12 gives 17, so nothing has to
    /// count down per frame.
    /// </summary>
    public void UpdateActiveSkillCooldown(string SkillUID, float Cooldown) =>
        ActiveSkillsCooldowns[SkillUID] = GameTime.SinceSceneLoad + Cooldown;

    /// <summary>
    /// A skill without an entry is not ready, and one whose moment is exactly now is.
    /// </summary>
    public bool IsActiveSkillReadyToUse(string SkillUID) =>
        ActiveSkillsCooldowns.TryGetValue(SkillUID, out var readyAt) && readyAt <= GameTime.SinceSceneLoad;

    public void UseActiveSkill(string SkillUID)
    {
        // If one of the conditions fails, nothing is applied and the cooldown is not restarted.
        if (HasLivePawn && IsActiveSkillReadyToUse(SkillUID) && FindActiveSkill(SkillUID) is { } skill)
        {
            UseSkill(skill);
            UpdateActiveSkillCooldown(SkillUID, skill.Cooldown);
        }
    }

    protected virtual void SkillSelectRoutine(List<FSkill>? Skills)
    {
    }

    private FSkill? FindActiveSkill(string uid) => ActiveSkills.Find(skill => skill.UID == uid);
}
