/*
 * Prepares the settings of a battle for the requested mode. GetConfig picks the method for the
 * mode and then attaches a prize table, chosen by campaign position in the arcade and by rating
 * elsewhere. Quick and random matches share one path: GetQMGenParams gathers the player's
 * statistics, and GenerateQuickMatchConfig fits a copy of the default settings to them.
 */
namespace Skarn;

/// <summary>Answers each mode's settings: an authored asset that is shared, or a copy fitted to the player.</summary>
public partial class CombatSettingsGeneratorSO
{
    /// <summary>Until this many quick matches are behind them, a player meets weak rivals on the home field.</summary>
    private const int BeginnerMatches = 3;

    /// <summary>From quick matches played to the number of participants.</summary>
    public Curve QuickMatchPlayersAmount = Curve.Constant(5f);

    /// <summary>The level that the player's rating reaches here picks one of <see cref="Rewards"/>.</summary>
    public ProgressConfigSO QuickMatchBoxRewardRating = new();
    public int QMActivePlayers = 5;

    /// <summary>Seconds of battle for each participant.</summary>
    public float QMMatchTimeCoef = 5f;
    public CombatSettingsSO DefaultQuickMatchSettings = new();
    public CombatSettingsSO DefaultOneVsAllSettings = new();
    public CombatSettingsSO DefaultBossDuelSettings = new();
    public CombatSettingsSO Arcade_OneVsAll = new();
    public CombatSettingsSO Arcade_BossDuel = new();
    public CombatSettingsSO Arcade_QuickMatch = new();
    public CombatSettingsSO Arcade_RND = new();
    public float ArcadeChapterCombatLevelCoef = 0.1f;

    /// <summary>Prize tables by performance, poorest first.</summary>
    public List<ProgressConfigSO> Rewards = [];
    public List<FEffect> AIWeakiningEffects = [];

    public CombatSettingsSO GetConfig(ECombatMode Mode)
    {
        var settings = Mode switch
        {
            ECombatMode.ARCADE => GetArcadeCombatSettings(),
            ECombatMode.QUICK_MATCH => GetQuickMatchSettings(),
            ECombatMode.RND => GeneerateRNDSettings(),
            ECombatMode.BOSS_DUEL => GetBossDuelSettings(),
            ECombatMode.ONE_VS_ALL => GetOneVsAllSettings(),
            _ => DefaultQuickMatchSettings,
        };
        // Written on every call, because some modes answer a shared asset that still carries the
        // table of the call before.
        settings.Reward.PerfomanceReward =
            Mode == ECombatMode.ARCADE ? GetArcadeReward(GetArcadeGenParams()) : GetQMReward();
        return settings;
    }

    public CombatSettingsSO GetOneVsAllSettings() => new(DefaultOneVsAllSettings);

    public CombatSettingsSO GetBossDuelSettings() => DefaultBossDuelSettings;

    public CombatSettingsSO GeneerateRNDSettings() => GetQuickMatchSettings();

    public FOneVsAllGenerationParams? GetOneVSAllParams() => null;

    public CombatSettingsSO GetQuickMatchSettings()
    {
        // Null means that no game instance runs or no form is current, as when a battle scene is
        // started alone.
        if (GetQMGenParams() is { } player)
        {
            return GenerateQuickMatchConfig(player);
        }

        Log.Error("If you launch from loading scene - this is definitely the error!");
        return DefaultQuickMatchSettings;
    }

    public FQuickMatchGenerationParams? GetQMGenParams()
    {
        if (!SkarnGameInstance.Exist || SkarnGameInstance.GetCurrentEvoForm() is not { } form)
        {
            return null;
        }

        return new FQuickMatchGenerationParams
        {
            PlayerForm = form,
            Perfomance = SkarnGameInstance.GetStat(StatKeys.AvPerfomance),
            QMTodayCombats = Maths.RoundToInt(SkarnGameInstance.GetStat(StatKeys.QMTodaysBattles)),
            QMTotalCombats = Maths.RoundToInt(SkarnGameInstance.GetStat(StatKeys.QMTotalBattles)),
            QMWins = Maths.RoundToInt(SkarnGameInstance.GetStat(StatKeys.QMTotalWins)),
        };
    }

    public CombatSettingsSO GenerateQuickMatchConfig(FQuickMatchGenerationParams? Params)
    {
        var settings = new CombatSettingsSO(DefaultQuickMatchSettings);
        if (Params is null)
        {
            return settings;
        }

        // The cast comes before the division, which would otherwise drop the fraction: 3 wins in 4
        // give 0.75. No matches count as a rate of 0.
        var winRate = Params.QMTotalCombats >= 1 ? (float)Params.QMWins / Params.QMTotalCombats : 0f;
        // The limit is included, so counts of 0 to 3 all make a beginner.
        var isBeginner = Params.QMTotalCombats <= BeginnerMatches;
        var participants = Maths.RoundToInt(QuickMatchPlayersAmount.Evaluate(Params.QMTodayCombats));

        // The number of participants follows today's matches, and the time follows the
        // participants: with the default values, 5 participants * 5 seconds = 25 seconds.
        settings.Match.ActiveMaxPlayers = new Int2(QMActivePlayers, participants);
        settings.Match.MatchTimeSec = QMMatchTimeCoef * participants;
        // A beginner keeps the scenes that came with the copied default settings.
        if (!isBeginner)
        {
            settings.Match.SceneNames = BattleScenes.ForQuickMatch();
        }

        settings.AI.AIUnitLevelCoef = Vector2.One;
        // X must be the lower end and Y the higher, whichever figure is larger: a win rate of 0.4
        // and a performance of 0.7 give 0.4 to 0.7.
        settings.AI.AICombatLevelCoef =
            new Vector2(MathF.Min(winRate, Params.Perfomance), MathF.Max(winRate, Params.Perfomance));
        // Takes at least three wins and more than half of all matches, so 2 wins out of 2 are not
        // enough.
        settings.AI.bAllowUseActiveSkills = Params.QMWins > 2 && winRate > 0.5f;
        // A beginner's rivals are weakened even after straight wins. Later, a rate of exactly 0.5
        // brings neither weakening nor active skills.
        if (isBeginner || winRate < 0.5f)
        {
            // The list itself is assigned, so editing it through these settings would change the
            // generator's list too.
            settings.AI.AIEffects = AIWeakiningEffects;
        }

        return settings;
    }

    public ProgressConfigSO GetQMReward()
    {
        // Without an inventory the rating counts as 0.
        var rating = SkarnGameInstance.CurrentInventory?.AmountOf(Constants.Inv.Rating) ?? 0;
        return RewardTable(QuickMatchBoxRewardRating.GetLevel(rating, out _, out _));
    }

    /// <summary>
    /// A tier beyond the list takes the nearest table: of 4 tables, tier 6 gives index 3. Rewards
    /// needs at least one entry, because with none the upper bound is -1 and Math.Clamp throws.
    /// </summary>
    private ProgressConfigSO RewardTable(int tier) => Rewards[Math.Clamp(tier, 0, Rewards.Count - 1)];
}
