/*
 * Chooses a mode template and spawns it when the battle scene starts. Select makes sure the
 * configs are loaded, then LoadGameMode resolves the mode to a template name, loads it and spawns
 * it. An arcade battle uses the mode of its current stage with an ArcadeCombatHelper on top: a
 * BOSS_DUEL stage spawns the BossDuel template plus the helper.
 */
namespace Skarn;

/// <summary>Brings the selected mode's object into a battle scene.</summary>
public class GameModeSelector : Component
{
    /// <summary>
    /// ARCADE has no template of its own and must be resolved to its stage's mode first. Modes
    /// without a case log an error and fall back to QuickMatch.
    /// </summary>
    public static string GetGameModeTemplateName(ECombatMode Mode)
    {
        switch (Mode)
        {
            case ECombatMode.QUICK_MATCH:
                return ModeTemplates.QuickMatch;
            case ECombatMode.BOSS_DUEL:
                return ModeTemplates.BossDuel;
            case ECombatMode.ONE_VS_ALL:
                return ModeTemplates.OneVsAll;
            case ECombatMode.RND:
                return ModeTemplates.Rnd;
            default:
                Log.Error("Something is totally wrong here! Please fix!");
                return ModeTemplates.QuickMatch;
        }
    }

    public static ECombatMode GetCurrentArcadeCombatMode()
    {
        if (Configs.GetArcadeConfig()?.GetCurrentCombat() is { } stage)
        {
            return stage.Mode;
        }

        Log.Warning("Something went wrong here! Please fix it!");
        return ECombatMode.ONE_VS_ALL;
    }

    public IEnumerator<Wait> LoadGameMode(ECombatMode SelectedMode)
    {
        var isArcade = SelectedMode == ECombatMode.ARCADE;
        var name = GetGameModeTemplateName(isArcade ? GetCurrentArcadeCombatMode() : SelectedMode);
        var load = Assets.Load<Template>(ModeTemplates.Folder + name, this);
        yield return Wait.For(load);
        // Covers both a failed load and a spawn that gives nothing; the player is sent back to the
        // lobby.
        if (load.Result?.Spawn() is not { } mode)
        {
            Log.Error("Unable to load Game Mode: " + name);
            SkarnGameInstance.Instance?.LoadLobby();
        }
        else if (isArcade)
        {
            mode.Add(new ArcadeCombatHelper { GM = mode.Require<CombatGameMode>() }).ToggleSubs(true);
        }
    }

    protected override void OnStart() => StartRoutine(Select());

    private IEnumerator<Wait> Select()
    {
        // The configs must be there before LoadGameMode, which reads the arcade stage from them.
        if (!Configs.Exist)
        {
            yield return Wait.For(Configs.Load());
        }

        // A mode that already exists is kept, and no second one is spawned.
        if (!CombatGameMode.Exist)
        {
            yield return Wait.For(LoadGameMode(SkarnGameInstance.GetSelectedGameMode()));
        }
    }
}
