namespace Skarn;

// The creature is carried between stages as a recipe, from which the next stage grows it again.
public partial class ArcadeCombatHelper
{
    /// <summary>Granted with every level, so restoring the level restores it.</summary>
    private const string LevelSkill = "LevelHP";

    /// <summary>The forms that the creature has taken in this run, in order.</summary>
    public List<string> EvolutionHistory = [];

    private static ArcadeDataBetweenCombats? Carried =>
        SkarnGameInstance.CurrentUser?.ArcadeUserData is { } data && data.IsValid() ? data : null;

    /// <summary>What these gave is in the carried experience, cards and health already.</summary>
    private static bool IsSpentOnPicking(FSkill skill) => !skill.bActive && skill.Effects is [_, ..] effects
        && effects.TrueForAll(effect => effect is { Duration: <= 0f, ImplUID: "ADD_XP" or "ADD_SKILL" or "DELTA_HP" });

    private static void RestoreSkill(PlayerController player, string uid, int count)
    {
        // A form's own skills came with the form.
        for (var owned = player.SkillsTable.GetValueOrDefault(uid); owned < count; owned++)
        {
            if (Configs.GetSkill(uid) is { } skill && (IsSpentOnPicking(skill) || player.HasActiveSkill(uid)))
            {
                player.CountSkill(uid);
            }
            else
            {
                player.ApplySkill(uid);
            }
        }
    }

    private static IEnumerator<Wait> RestoreHealth(CombatPawn pawn, ArcadeDataBetweenCombats carried)
    {
        // The restored levels and skills are still queued, and would heal the creature after this.
        yield return Wait.Until(() => pawn.Effects.ToAdd.Count == 0);
        pawn.Health.Restore(Maths.CeilToInt(carried.HPPercent * carried.MaxHP - 0.001f), carried.MaxHP);
    }

    private void GM_EventOnPreInit()
    {
        if (Player is not { Pawn: { } pawn } player)
        {
            return;
        }

        RecordForm(pawn.FCPlayer.CurrentEvoForm);
        player.EventOnNewForm += RecordForm;
        if (Carried is { } carried)
        {
            Restore(player, pawn, carried);
        }
    }

    private void GM_EventOnPostInit() => Player?.AddNewSkill(0);

    private void RecordForm(FEvoForm form)
    {
        if (form.UID.NotNulAndEmpty() && !EvolutionHistory.Contains(form.UID))
        {
            EvolutionHistory.Add(form.UID);
        }
    }

    private void Restore(PlayerController player, CombatPawn pawn, ArcadeDataBetweenCombats carried)
    {
        EvolutionHistory = carried.EvoFormsHistory;
        foreach (var uid in EvolutionHistory)
        {
            Log.Warning("FORM: " + uid);
            if (uid != pawn.FCPlayer.CurrentEvoForm.UID)
            {
                player.ApplyNewForm(Evolution.GetUserForm(uid));
            }
        }

        // Not SetLevel, which would evolve the creature further into a form won since the last stage.
        pawn.Levels.SetLevel(carried.CurrentLevel);
        player.UpdatePawnSize(carried.CurrentLevel);
        pawn.MyVisual?.MyPawn_EventOnLevelUpdate(pawn, carried.CurrentLevel);
        pawn.Levels.CurrentAmount = carried.XPAmount;
        pawn.Levels.ReportProgress(0);
        player.UnselectedSkills = carried.UnselectedSkills;
        foreach (var (uid, count) in carried.SelectedSkills.CountBy(uid => uid))
        {
            RestoreSkill(player, uid, count);
        }

        StartRoutine(RestoreHealth(pawn, carried));
    }

    private void SavePlayerState()
    {
        if (SkarnGameInstance.CurrentUser is not { } user)
        {
            return;
        }

        if (Player is not { Pawn: { } pawn } player)
        {
            Log.Error("Unable to save Player Pawn data between arcade comabts!");
            return;
        }

        // Undoes the effects that have a duration, which are not carried.
        pawn.Effects.EndPlay();
        user.ArcadeUserData = new ArcadeDataBetweenCombats
        {
            CurrentLevel = pawn.Levels.CurrentLevel,
            XPAmount = pawn.Levels.CurrentAmount,
            UnselectedSkills = player.UnselectedSkills,
            HPPercent = pawn.Health.Percent,
            MaxHP = pawn.Health.MaxHP,
            EvoFormsHistory = EvolutionHistory,
            SelectedSkills =
            [
                .. player.SkillsTable.Where(skill => skill.Key != LevelSkill)
                    .SelectMany(skill => Enumerable.Repeat(skill.Key, skill.Value)),
            ],
        };
    }
}
