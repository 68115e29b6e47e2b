/*
 * Turns the player's arcade position into battle settings and a prize table.
 * GetArcadeCombatSettings finds the current stage, and GenerateArcadeCombatSettings passes its
 * mode to the matching method. One against all and the boss duel fill a copy of their template
 * from the arcade curves, while the other two modes hand out the template itself. GetArcadeReward
 * works from the position alone.
 */
namespace Skarn;

public partial class CombatSettingsGeneratorSO
{
    /// <summary>Late chapters and stages raise the prize table, but only difficulty goes past this one.</summary>
    private const int TopEarnedRewardTier = 3;

    /// <summary>
    /// A copy, so changing it cannot move the player. Without a user it stands at the very start.
    /// </summary>
    public ArcadeProgress GetArcadeGenParams() => new(SkarnGameInstance.CurrentUser?.ArcadeProgress);

    public CombatSettingsSO GetArcadeCombatSettings()
    {
        // There is no current stage without a user, or once the stage index has passed the
        // chapter's last; the default below then steps in.
        if (SkarnGameInstance.Exist && Configs.GetArcadeConfig()?.GetCurrentCombat() is { } stage)
        {
            return GenerateArcadeCombatSettings(stage.Mode);
        }

        Log.Error("Something went wrong here!");
        return DefaultOneVsAllSettings;
    }

    public CombatSettingsSO GenerateArcadeCombatSettings(ECombatMode Mode)
    {
        switch (Mode)
        {
            case ECombatMode.QUICK_MATCH:
                return GenerateArcade_QuickMatch();
            case ECombatMode.BOSS_DUEL:
                return GenerateArcade_BossDuel();
            case ECombatMode.RND:
                return GenerateArcade_RND();
            case ECombatMode.ONE_VS_ALL:
                return GenerateArcade_OneVsAll();
            default:
                Log.Error("Something went wrong here!");
                return GenerateArcade_OneVsAll();
        }
    }

    public CombatSettingsSO GenerateArcade_QuickMatch() => Arcade_QuickMatch;

    public CombatSettingsSO GenerateArcade_RND() => Arcade_RND;

    public CombatSettingsSO GenerateArcade_OneVsAll()
    {
        if (Configs.GetArcadeConfig() is not { } arcade)
        {
            return Arcade_OneVsAll;
        }

        var at = GetArcadeGenParams();
        // The changes below must not reach the authored template, hence the copy.
        var settings = new CombatSettingsSO(Arcade_OneVsAll);
        settings.Match.ActiveMaxPlayers = new Int2(
            Maths.RoundToInt(arcade.CombatActivePlayers.Evaluate(at.CombatIndex)),
            Maths.RoundToInt(arcade.CombatMaxPlayers.Evaluate(at.CombatIndex)));
        settings.Match.AvailableScenes = BattleScenes.ForChapter(at.ChapterIndex);

        // With the default coefficient of 0.1, the chapter at index 3 adds 0.3 to the rivals'
        // battle level factor. A Vector2 made from one number has equal ends, so these factors do
        // not vary.
        var chapterBonus = ArcadeChapterCombatLevelCoef * at.ChapterIndex;
        settings.AI.AIUnitLevelCoef = new Vector2(arcade.DifficultyAIUnitLvlCoef.Evaluate(at.DifficultyIndex));
        settings.AI.AICombatLevelCoef =
            new Vector2(arcade.DifficultyAICombatLvlCoef.Evaluate(at.DifficultyIndex) + chapterBonus);
        // Active skills start at the third chapter of the first difficulty, and are on throughout
        // later ones.
        settings.AI.bAllowUseActiveSkills = at.DifficultyIndex >= 1 || at.ChapterIndex > 1;
        if (at is { DifficultyIndex: 0, ChapterIndex: < 1 })
        {
            settings.AI.AIEffects = AIWeakiningEffects;
        }

        return settings;
    }

    public CombatSettingsSO GenerateArcade_BossDuel()
    {
        if (Configs.GetArcadeConfig() is not { } arcade)
        {
            return Arcade_BossDuel;
        }

        var difficulty = GetArcadeGenParams().DifficultyIndex;
        // Casting to an enum accepts any number, so the rounded curve value is clamped to the
        // known rarities first.
        var rarity = (FUnit.ERarity)Math.Clamp(
            Maths.RoundToInt(arcade.DifficultyRarities.Evaluate(difficulty)),
            (int)FUnit.ERarity.COMMON,
            (int)FUnit.ERarity.LEGENDARY);

        var settings = new CombatSettingsSO(Arcade_BossDuel);
        settings.AI.AIUnitLevelCoef = new Vector2(arcade.DifficultyAIUnitLvlCoef.Evaluate(difficulty));
        settings.AI.AICombatLevelCoef = new Vector2(arcade.DifficultyAICombatLvlCoef_BOSS.Evaluate(difficulty));
        // The boss may also be one rarity lower, except at COMMON, which has nothing below it.
        settings.AI.AvailableRarities = rarity > FUnit.ERarity.COMMON ? [rarity, rarity - 1] : [rarity];
        return settings;
    }

    public ProgressConfigSO GetArcadeReward(ArcadeProgress Progress)
    {
        var tier = Progress.DifficultyIndex;
        // The third chapter and the fourth stage onwards are worth one tier each. Difficulty 2
        // with both makes 4, cut to 3; difficulty 5 stays 5, whatever the chapter.
        var earned = (Progress.ChapterIndex > 1 ? 1 : 0) + (Progress.CombatIndex > 2 ? 1 : 0);
        return RewardTable(tier >= TopEarnedRewardTier ? tier : Math.Min(tier + earned, TopEarnedRewardTier));
    }
}
