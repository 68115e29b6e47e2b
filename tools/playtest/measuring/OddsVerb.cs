/*
 * Defines the odds command, which has bots fight a number of battles for each combination of mode,
 * creature and bot, and prints one row for each. Create declares the options and builds the table
 * of combinations from them. Run plays every row on one GameDriver, with Play reducing each battle
 * to an Outcome, and prints the averages. The errors gathered over the whole table go into the
 * closing verdict, whose number is the command's result.
 */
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
        var modes = Several("--mode", Modes);
        var bots = Several("--bot", [.. BotSkill.All.Select(skill => skill.Name)]);
        var characters = Several("--character", [LoadingGameMode.DefaultCharacter]);
        var player = new OddsPlayer();
        var command = new Command("odds", "Lets each bot play each mode.") { battles, modes, bots, characters };
        foreach (var option in player.Options)
        {
            command.Add(option);
        }

        // The mode varies slowest and the bot fastest: two modes, one creature and three bots give
        // six rows, the first three in the first mode. Each row gets a save of its own.
        command.SetAction(parsed => Run(
            arguments.Read(parsed),
            parsed.GetValue(battles),
            from mode in parsed.GetValue(modes)!
            from character in parsed.GetValue(characters)!
            from bot in parsed.GetValue(bots)!
            select (mode, BotSkill.Named(bot), player.Read(parsed, character))));
        return command;
    }

    /// <summary>
    /// Several values may follow one mention of the option, and the default applies only when it is
    /// left out.
    /// </summary>
    private static Option<T[]> Several<T>(string name, T[] byDefault) =>
        new(name) { AllowMultipleArgumentsPerToken = true, DefaultValueFactory = _ => byDefault };

    private static int Run(LaunchOptions launch, int battles, IEnumerable<(ECombatMode, BotSkill, PreparedSave)> table)
    {
        using var game = new GameDriver(launch);
        var wins = 0;
        Console.WriteLine("mode         creature bot      wins  seconds  to win  level  kills");
        foreach (var (mode, skill, save) in table)
        {
            // ToList has the battles fought once. Left lazy, each figure below would fight them
            // all again.
            var rows = Enumerable.Range(0, battles).Select(_ => Play(game, mode, skill, save)).ToList();
            var won = rows.FindAll(row => row.Won);
            wins += won.Count;
            // The average time to win is taken over nullable numbers, so a row without wins leaves
            // that column blank where plain floats would throw.
            Console.WriteLine(
                $"{mode,-12} {save.Character,-8} {skill.Name,-7} {100f * won.Count / battles,4:0}%"
                + $" {rows.Average(row => row.Seconds),8:0} {won.Average(row => (float?)row.Seconds),7:0}"
                + $" {rows.Average(row => row.Level),6:0.0} {rows.Average(row => row.Kills),6:0.0}"
                + (mode == ECombatMode.ARCADE ? LostStages(rows) : ""));
        }

        // Taken after the last row, so the verdict covers the errors of all of them.
        var errors = game.Errors.Take();
        return Verdict.Print(new { Wins = wins, Errors = errors.Count }, errors);
    }

    /// <summary>In the arcade a win is a whole chapter, and the figures are those of the last stage played.</summary>
    private static Outcome Play(GameDriver game, ECombatMode mode, BotSkill skill, PreparedSave save)
    {
        // The battle must be started first, and its state is read only after the fight, when the
        // figures are final.
        game.StartBattle(mode, save);
        var result = mode == ECombatMode.ARCADE ? game.FightChapter(skill) : game.Fight(skill);
        var state = game.Battle.CState;
        return new Outcome(
            result.Result == CombatResult.EResult.WIN,
            state.CStatistics.ElapsedTime,
            state.GetPlayerHero()!.Levels.CurrentLevel,
            result.PlayerStats.Kills,
            SkarnGameInstance.CurrentUser!.ArcadeProgress.CombatIndex + 1);
    }

    /// <summary>
    /// Counts the lost rows by stage, lowest stage first: losses in stages 2, 4 and 2 give "2 lost
    /// in stage 2" and "1 lost in stage 4".
    /// </summary>
    private static string LostStages(List<Outcome> rows) => string.Concat(rows
        .Where(row => !row.Won).CountBy(row => row.Stage).OrderBy(losses => losses.Key)
        .Select(losses => $"  {losses.Value} lost in stage {losses.Key}"));

    private sealed record Outcome(bool Won, float Seconds, int Level, int Kills, int Stage);
}
