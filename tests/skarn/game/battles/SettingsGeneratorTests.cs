/*
 * Checks how combat settings are derived from a player's record, rating or arcade progress. Most
 * tests start a game from a prepared save, adjust the shared config assets, then ask Configs or
 * the generator for settings and compare them with those same assets. StartGame has to come before
 * a request that depends on the player, since without a game instance the authored settings are
 * returned unchanged.
 */
using Skarn.Playtest;
using static Skarn.FUnit.ERarity;

namespace Skarn.Tests;

public class SettingsGeneratorTests : PlayerTest
{
    private static CombatSettingsGeneratorSO Generator => ConfigAssets.Current.Battles;

    private static ArcadeConfigSO Arcade => ConfigAssets.Current.Arcade;

    /// <summary>
    /// The two level bounds are the smaller and the larger of win rate and performance: 3 wins in 5
    /// with performance 0.2 give 0.2 and 0.6, and no battles count as a win rate of 0. Three
    /// battles keep the weakened AI and the authored scenes even at a win rate of 2/3. At ten
    /// battles, a rate of 0.7 brings active skills, 0.5 brings neither change, and 0.4 brings the
    /// weakening back.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, 0f, 0f, 6, true, false, false)]
    [InlineData(3, 2, 1f, 2f / 3f, 1f, 8, true, false, false)]
    [InlineData(5, 3, 0.2f, 0.2f, 0.6f, 8, false, true, true)]
    [InlineData(10, 7, 0.6f, 0.6f, 0.7f, 11, false, true, true)]
    [InlineData(10, 5, 0.5f, 0.5f, 0.5f, 11, false, false, true)]
    [InlineData(10, 4, 0.6f, 0.4f, 0.6f, 11, true, false, true)]
    public void AQuickMatchFollowsThePlayersRecord(
        int battles, int wins, float performance,
        float low, float high, int participants, bool weakened, bool activeSkills, bool awayFields)
    {
        StartGame(new PreparedSave { Battles = battles, Wins = wins, Performance = performance });
        // The keys at 3 and 5 battles fall on halves on purpose: 7.5 and 8.5 both become 8
        // participants, which is rounding to the even number.
        Generator.QuickMatchPlayersAmount = new Curve((0, 6), (3, 7.5f), (5, 8.5f), (10, 11));
        var authored = Generator.DefaultQuickMatchSettings;

        var match = Configs.COMBAT_SETTINGS(ECombatMode.QUICK_MATCH)!;

        Assert.Equal(new Vector2(low, high), match.AI.AICombatLevelCoef);
        Assert.Equal(new Int2(Generator.QMActivePlayers, participants), match.Match.ActiveMaxPlayers);
        Assert.Equal(Generator.QMMatchTimeCoef * participants, match.Match.MatchTimeSec);
        Assert.Equal(weakened, match.AI.AIEffects == Generator.AIWeakiningEffects);
        Assert.Equal(activeSkills, match.AI.bAllowUseActiveSkills);
        Assert.Equal(awayFields ? BattleScenes.ForQuickMatch() : authored.Match.SceneNames, match.Match.SceneNames);
        // The match must be a separate object, because writing a player's values into the authored
        // asset would carry them into later matches.
        Assert.NotSame(authored, match);
    }

    [Fact]
    public void RatingPicksThePrizeTableOutsideTheArcade()
    {
        StartGame(new PreparedSave { Rating = Generator.QuickMatchBoxRewardRating.Levels[2].Required });

        Assert.Same(Generator.Rewards[2], Configs.COMBAT_SETTINGS(ECombatMode.BOSS_DUEL)!.Reward.PerfomanceReward);
        // The arcade ignores the rating and goes by arcade progress, which is still at its start
        // in this save, hence the first table.
        Assert.Same(Generator.Rewards[0], Configs.COMBAT_SETTINGS(ECombatMode.ARCADE)!.Reward.PerfomanceReward);
    }

    /// <summary>
    /// Difficulty outweighs the rest: at difficulty 2 and chapter 2 the stage makes no difference,
    /// and difficulty 9 reaches table 4 from the very first stage.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2, 0)]
    [InlineData(0, 2, 3, 2)]
    [InlineData(2, 2, 0, 3)]
    [InlineData(2, 2, 3, 3)]
    [InlineData(3, 2, 3, 3)]
    [InlineData(9, 0, 0, 4)]
    public void TheArcadePrizeTableRisesWithProgress(int difficulty, int chapter, int stage, int table)
    {
        var progress = new ArcadeProgress { DifficultyIndex = difficulty, ChapterIndex = chapter, CombatIndex = stage };

        Assert.Same(Generator.Rewards[table], Generator.GetArcadeReward(progress));
    }

    /// <summary>
    /// The level factor is the difficulty curve's value plus 0.25 for each chapter, so difficulty 0
    /// and chapter 4 give 0.5 + 4 * 0.25 = 1.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f, true, false, "GraveyardCombat")]
    [InlineData(0, 1, 0.75f, false, false, "DesertCombat")]
    [InlineData(0, 4, 1.5f, false, true, "MultiCombat")]
    [InlineData(1, 0, 1f, false, true, "GraveyardCombat")]
    public void AnArcadeStageFollowsDifficultyAndChapter(
        int difficulty, int chapter, float levelFactor, bool weakened, bool activeSkills, string scene)
    {
        StartGame(new PreparedSave { Arcade = new() { DifficultyIndex = difficulty, ChapterIndex = chapter } });
        Arcade.DifficultyAICombatLvlCoef = new Curve((0, 0.5f), (1, 1f));
        Generator.ArcadeChapterCombatLevelCoef = 0.25f;

        var stage = Generator.GenerateArcadeCombatSettings(ECombatMode.ONE_VS_ALL);

        Assert.Equal(new Vector2(levelFactor), stage.AI.AICombatLevelCoef);
        Assert.Equal(weakened, stage.AI.AIEffects == Generator.AIWeakiningEffects);
        Assert.Equal((activeSkills, scene), (stage.AI.bAllowUseActiveSkills, stage.GetSceneName()));
    }

    /// <summary>
    /// Curve values 1.5 and 2.5 give the same pair, as both round to the even 2, and a value as
    /// high as 9 still yields a usable pair.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { COMMON })]
    [InlineData(1.5f, new[] { UNCOMMON, COMMON })]
    [InlineData(2.5f, new[] { UNCOMMON, COMMON })]
    [InlineData(9f, new[] { LEGENDARY, EPIC })]
    public void ABossTakesItsRaritiesFromTheCurve(float curve, FUnit.ERarity[] rarities)
    {
        StartGame();
        Arcade.DifficultyRarities = Curve.Constant(curve);

        Assert.Equal(rarities, Generator.GenerateArcadeCombatSettings(ECombatMode.BOSS_DUEL).AI.AvailableRarities);
    }

    [Fact]
    public void ABattleWithoutAPlayerGetsTheAuthoredSettings()
    {
        Assert.Null(SkarnGameInstance.GetCurrentCombatSettings());
        new ConfigTemplates().Register(Catalog);
        Spawn(new User()).StartRoutine(Configs.Load());
        Step(2);

        Assert.Same(Generator.DefaultQuickMatchSettings, SkarnGameInstance.GetCurrentCombatSettings());
        Assert.Same(Generator.DefaultOneVsAllSettings, Configs.COMBAT_SETTINGS(ECombatMode.ARCADE));
        // Errors are taken after both settings requests and before the creature is read, so the
        // count of two covers nothing that the last lines might log.
        Assert.Equal(2, TakeErrors().Count);
        Assert.Equal(0, SkarnGameInstance.GetCurrentEvoForm()?.EvoLevel);
        Assert.False(SkarnGameInstance.Exist);
    }
}
