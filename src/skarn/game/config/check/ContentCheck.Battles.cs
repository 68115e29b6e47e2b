/*
 * Checks the battle and arcade settings for values a battle cannot run with, such as a missing
 * scene, no match time or a zero factor. CheckBattles and CheckArcade walk through _config and
 * leave repeated checks to CheckBattle and CheckPositive. Conditions go to Expect and names of
 * other content to Refer, each with a key that tells where the entry stands. Many keys are taken
 * from the source text of the argument, so how a call is written matters.
 */
using System.Runtime.CompilerServices;

namespace Skarn;

public sealed partial class ContentCheck
{
    /// <summary>
    /// The modes allowed as stages of a chapter. A new stage mode has to be added here, or
    /// CheckArcade objects to each chapter that uses it.
    /// </summary>
    private static readonly ECombatMode[] StageModes =
        [ECombatMode.QUICK_MATCH, ECombatMode.BOSS_DUEL, ECombatMode.ONE_VS_ALL, ECombatMode.RND];

    /// <summary>
    /// Turns "battles.Arcade_RND" into "Arcade_RND". Without a dot, LastIndexOf gives -1, the slice
    /// starts at 0 and the whole text is kept.
    /// </summary>
    private static string LastName(string expression) => expression[(expression.LastIndexOf('.') + 1)..];

    /// <summary>
    /// The count is tested first because All is true for an empty list, which would let a curve
    /// without keys pass.
    /// </summary>
    private void CheckPositive(Curve curve, [CallerArgumentExpression(nameof(curve))] string source = "") =>
        Expect(curve.Keys.Count > 0 && curve.Keys.All(point => point.Y > 0f), LastName(source), "a zero factor");

    private void CheckBattles()
    {
        var battles = _config.Battles;
        // Pass the member itself, as here: the compiler hands its text over as the key, and a loop
        // variable would give every battle the same key.
        CheckBattle(battles.DefaultQuickMatchSettings);
        CheckBattle(battles.DefaultOneVsAllSettings);
        CheckBattle(battles.DefaultBossDuelSettings);
        CheckBattle(battles.Arcade_OneVsAll);
        CheckBattle(battles.Arcade_BossDuel);
        CheckBattle(battles.Arcade_QuickMatch);
        CheckBattle(battles.Arcade_RND);
        CheckPositive(battles.QuickMatchPlayersAmount);
        CheckEffects(nameof(battles.AIWeakiningEffects), battles.AIWeakiningEffects);
        CheckLevels(nameof(battles.QuickMatchBoxRewardRating), battles.QuickMatchBoxRewardRating);
        battles.Rewards.ForEach(table => CheckLevels(nameof(battles.Rewards), table));
        Expect(battles.Rewards.Count > 0, nameof(battles.Rewards), "needs a table");
        Expect(battles.QMMatchTimeCoef > 0f, nameof(battles.QMMatchTimeCoef), "a zero factor");
        // Each key of the curve is a total number of players, so with 10 active at once a point of
        // 8 fails.
        Expect(
            battles.QuickMatchPlayersAmount.Keys.All(point => point.Y >= battles.QMActivePlayers),
            nameof(battles.QMActivePlayers),
            "more at once than in all");
        Refer("quick matches", Kind.Scene, BattleScenes.ForQuickMatch());
    }

    private void CheckBattle(CombatSettingsSO battle, [CallerArgumentExpression(nameof(battle))] string source = "")
    {
        var key = LastName(source);
        var players = battle.Match.ActiveMaxPlayers;
        // X is the number of players at once and Y the number in all: 2 and 10 pass, while 1 and
        // 10 or 12 and 10 fail.
        Expect(players.X >= 2 && players.X <= players.Y, key, "needs two at once, and no more than in all");
        Expect(battle.Match is { MatchTimeSec: > 0f, SceneNames.Count: > 0 }, key, "needs a time and a scene");
        // The price of a revival is an item like the rewards, so they are checked as one list.
        CheckItems(key, [battle.Match.ReviveCost, .. battle.Reward.CombatReward]);
        CheckEffects(key, [.. battle.Player.PlayerEffects, .. battle.AI.AIEffects]);
        CheckSkillUIDs(key, [.. battle.Player.ForbiddenSkillsForPlayer, .. battle.AI.ForbiddenSkillsForAI]);
        Refer(key, Kind.Scene, battle.Match.SceneNames);
    }

    private void CheckArcade()
    {
        var arcade = _config.Arcade;
        CheckPositive(arcade.CombatActivePlayers);
        CheckPositive(arcade.CombatMaxPlayers);
        CheckPositive(arcade.DifficultyAICombatLvlCoef);
        CheckPositive(arcade.DifficultyAICombatLvlCoef_BOSS);
        CheckPositive(arcade.DifficultyAIUnitLvlCoef);
        foreach (var (index, chapter) in arcade.DefaultArcade.Chapters.Index())
        {
            var key = chapter.SpriteUID;
            // The pattern looks at the last stage only and also fails for a chapter without
            // stages.
            Expect(chapter.Combats is [.., { Mode: ECombatMode.BOSS_DUEL }], key, "must end in a boss");
            Expect(chapter.Combats.All(stage => StageModes.Contains(stage.Mode)), key, "a mode that is no stage");
            // The sprite UID names the text as well as the picture: "Ice" would need SID_Ice and
            // ArcadeArt/Ice.png.
            Refer(key, Kind.Text, $"SID_{key}");
            Refer(key, Kind.Sprite, $"ArcadeArt/{key}.png");
            // Scenes go by the chapter's position, counted from 0, and not by its UID, so
            // reordering chapters changes which scenes are asked for.
            Refer(key, Kind.Scene, BattleScenes.ForChapter(index));
        }
    }
}
