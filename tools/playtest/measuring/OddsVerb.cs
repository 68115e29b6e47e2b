using System.CommandLine;
using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>For balancing: how each bot fares in each mode.</summary>
public static class OddsVerb
{
    private static readonly ECombatMode[] Modes =
        [ECombatMode.QUICK_MATCH, ECombatMode.ONE_VS_ALL, ECombatMode.RND, ECombatMode.BOSS_DUEL, ECombatMode.ARCADE];

    public static Command Create(LaunchArguments arguments)
    {
        var battles = new Option<int>("--battles") { Description = "For each row.", DefaultValueFactory = _ => 10 };
        var played = new Option<int>("--played") { Description = "Quick matches behind the player, 3 in 5 won." };
        var character = new Option<string>("--character")
        {
            Description = "The starting branch.",
            DefaultValueFactory = _ => LoadingGameMode.DefaultCharacter,
        };
        var only = new Option<ECombatMode?>("--mode");
        var command = new Command("odds", "Lets each bot play each mode with an unupgraded creature.")
        {
            battles, played, character, only,
        };
        command.SetAction(parsed => Run(
            arguments.Read(parsed),
            parsed.GetValue(only) is { } mode ? [mode] : Modes,
            parsed.GetValue(battles),
            Player(parsed.GetValue(played), parsed.GetValue(character)!)));
        return command;
    }

    private static PreparedSave Player(int played, string character) => new()
    {
        Battles = played,
        Wins = Maths.RoundToInt(0.6f * played),
        Performance = played > 0 ? 0.65f : 0f,
        Character = character,
        AdsFree = true,
    };

    private static int Run(LaunchOptions launch, ECombatMode[] modes, int battles, PreparedSave save)
    {
        using var game = new GameDriver(launch);
        var wins = 0;
        Console.WriteLine("mode         bot      wins  seconds  level  kills");
        foreach (var (mode, skill) in modes.SelectMany(mode => BotSkill.All.Select(skill => (mode, skill))))
        {
            var rows = Enumerable.Range(0, battles).Select(_ => Play(game, mode, skill, save)).ToList();
            wins += rows.Count(row => row.Won);
            Console.WriteLine(
                $"{mode,-12} {skill.Name,-7} {rows.Count(row => row.Won) * 100 / battles,4}%"
                + $" {rows.Average(row => row.Seconds),8:0} {rows.Average(row => row.Level),6:0.0}"
                + $" {rows.Average(row => row.Kills),6:0.0}");
        }

        var errors = game.Errors.Take();
        return Verdict.Print(new { Wins = wins, Errors = errors.Count }, errors);
    }

    /// <summary>In the arcade a win is a whole chapter, and the figures are those of the last stage played.</summary>
    private static Outcome Play(GameDriver game, ECombatMode mode, BotSkill skill, PreparedSave save)
    {
        game.StartBattle(mode, save);
        var result = mode == ECombatMode.ARCADE ? game.FightChapter(skill) : game.Fight(skill);
        var state = game.Battle.CState;
        return new Outcome(
            result.Result == CombatResult.EResult.WIN,
            state.CStatistics.ElapsedTime,
            state.GetPlayerHero()!.Levels.CurrentLevel,
            result.PlayerStats.Kills);
    }

    private sealed record Outcome(bool Won, float Seconds, int Level, int Kills);
}
