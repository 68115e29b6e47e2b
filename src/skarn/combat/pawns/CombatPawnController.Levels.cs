/*
 * Turns gained levels into size, evolution forms and skill choices. AddXP lets the pawn count its
 * progress and acts on the levels it reports, while SetLevel jumps to a level and runs the
 * follow-up steps itself. Both grow the pawn before offering skills, because skills granted by
 * growth enter SkillsTable, which the offer reads.
 */
namespace Skarn;

public partial class CombatPawnController
{
    private const float GrowthPunch = 0.5f;
    private const float GrowthPunchTime = 0.5f;

    private Tween? _growthPunch;

    /// <summary>Returns the number of levels gained.</summary>
    public virtual int AddXP(int XP, Vector3 Pos)
    {
        var gained = Pawn?.AddXP(XP) ?? 0;
        if (gained > 0)
        {
            UpdatePawnSize(gained);
            AddNewSkill(gained);
        }

        return gained;
    }

    public virtual void SetLevel(int LevelToSet, bool bAddSkills)
    {
        if (Pawn == null)
        {
            return;
        }

        // Taken before the level changes: going from 3 to 5 gives 2. A lower target gives a
        // negative delta, for which the loops over levels do not run.
        var delta = LevelToSet - Pawn.Levels.CurrentLevel;
        Pawn.Levels.SetLevel(LevelToSet);
        UpdatePawnSize(delta);
        // Levels.SetLevel bypasses CombatPawn.AddXP, which raises EventOnLevelUpdate, so this
        // handler and the visual's are called directly.
        Pawn_EventOnLevelUpdate(Pawn, delta);
        if (bAddSkills)
        {
            AddNewSkill(delta);
        }

        Pawn.MyVisual?.MyPawn_EventOnLevelUpdate(Pawn, delta);
    }

    public void ApplyNewForm(FEvoForm? NewForm)
    {
        if (Pawn == null || NewForm is null || ReferenceEquals(NewForm, Pawn.FCPlayer.CurrentEvoForm))
        {
            return;
        }

        // Kept because the damage and health effects below are worked out from the old form and
        // the new one together.
        var oldForm = Pawn.FCPlayer.CurrentEvoForm;
        Pawn.FCPlayer.CurrentEvoForm = NewForm;
        ApplyFormGameplaySkillsAndEffects(NewForm);
        ApplyEffect(Evolution.FormUpdate_DamageMF(oldForm, NewForm));
        ApplyEffect(Evolution.FormUpdate_HPMF(oldForm, NewForm));
        EventOnNewForm?.Invoke(NewForm);
    }

    public void ApplyFormGameplaySkillsAndEffects(FEvoForm? NewForm)
    {
        NewForm?.Effects?.ForEach(ApplyEffect);
        NewForm?.Skills?.ForEach(ApplySkill);
    }

    /// <summary>Returns the new scale.</summary>
    public virtual float UpdatePawnSize(int DeltaLevel)
    {
        if (Pawn == null)
        {
            return 1f;
        }

        // A punch ends on the scale it began with, so one still running would undo the growth.
        _growthPunch?.Complete();
        Configs.GetLevelUpConfigData(Pawn.Levels.CurrentLevel, out var apply, out var scale, out var skills);
        if (apply)
        {
            // Set outright, not multiplied, so repeating a level does not enlarge the pawn
            // further.
            Pawn.Transform.LocalScale = new Vector3(scale);
            // The skills belong to the level reached and are applied once per level gained, so a
            // jump of 2 applies them twice and a delta of 0 just resizes.
            for (var level = 0; level < DeltaLevel; level++)
            {
                skills?.ForEach(ApplySkill);
            }

            EventOnPawnSizeChange?.Invoke(Pawn);
        }

        // Started after the new scale is set, since the punch returns to the scale it finds.
        _growthPunch = Pawn.Transform.PunchScale(new Vector3(GrowthPunch), GrowthPunchTime, 1, 1f);
        return apply ? scale : 1f;
    }

    protected virtual void Pawn_EventOnLevelUpdate(CombatPawn Pawn, int DeltaLevels)
    {
        for (var step = 0; step < DeltaLevels; step++)
        {
            // Read again in each step, so with two levels gained the second form is chosen from
            // what follows the first. The level used is the final one in both steps.
            var form = Pawn.FCPlayer.CurrentEvoForm;
            ApplyNewForm(Evolution.GetEvoFormsForLevel(form, Pawn.Levels.CurrentLevel, Pawn.IsPlayer).Random());
        }
    }
}
