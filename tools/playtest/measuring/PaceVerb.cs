/*
 * Defines the pace command, which plays out the early career of several new players and prints how
 * they stand after set numbers of battles. Run gives each player a seed, a starter and a
 * GameDriver of their own, and Live returns one Standing for each battle fought. PrintStretch then
 * averages over the players, one line for each stretch between two marks. All lives are complete
 * before anything is printed, as each line needs every player.
 */
using System.CommandLine;
using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>For balancing: how fast new players get on, and how often they win along the way.</summary>
public static class PaceVerb
{
    private const int BattlesToASitting = 8;

    private static readonly string[] Starters = ["WOLF", "BEETLE", "RAPTOR"];
    /// <summary>
    /// The battle counts at which a line is printed. Those at or above the requested number are
    /// dropped and that number is added, so 40 battles give lines at 4, 10, 20 and 40.
    /// </summary>
    private static readonly int[] Marks = [4, 10, 20, 40, 70, 100, 150, 200, 300];

    public static Command Create(LaunchArguments arguments)
    {
        var players = new Option<int>("--players") { DefaultValueFactory = _ => 3 };
        var battles = new Option<int>("--battles") { Description = "For each player.", DefaultValueFactory = _ => 40 };
        var bot = new Option<string>("--bot") { DefaultValueFactory = _ => BotSkill.Novice.Name };
        var command = new Command("pace", "Follows new players who watch no ads and buy nothing but upgrades.")
        {
            players, battles, bot,
        };
        command.SetAction(parsed => Run(
            arguments.Read(parsed),
            parsed.GetValue(players),
            parsed.GetValue(battles),
            BotSkill.Named(parsed.GetValue(bot)!)));
        return command;
    }

    private static int Run(LaunchOptions launch, int players, int battles, BotSkill skill)
    {
        List<string> errors = [];
        // ToList plays the lives here and once, which also fills the list of errors before it is
        // counted below.
        var lives = Enumerable.Range(0, players).Select(player =>
        {
            // Players get seeds 1000 apart, so without a given seed they are 1, 1001, 2001 and so
            // on. The starters go round in the same order, and the fourth player has the first one
            // again.
            var seed = (launch.Seed ?? 1) + 1000 * player;
            using var game = new GameDriver(launch with { Seed = seed });
            var habits = new Habits { Starter = Starters[player % Starters.Length], Skill = skill };
            var life = Live(new Career(game, habits, seed), battles);
            errors.AddRange(game.Errors.Take());
            return life;
        }).ToList();

        Console.WriteLine("battle  quick    all   boss random arcade  upgrades  forms  chapters  rating   gold  gems");
        var from = 0;
        foreach (var to in Marks.Where(mark => mark < battles).Append(battles))
        {
            PrintStretch(lives, from, to);
            from = to;
        }

        // FindIndex gives -1 when nothing matches, so 0 means that it never happened. The longest
        // wait is the largest number of battles that share one upgrade count: counts of 0, 0, 1,
        // 1, 1, 2 give 3.
        var figures = new
        {
            FirstUpgradeAfter = lives.Select(life => life.FindIndex(step => step.Upgrades > 0) + 1),
            AllModesAfter = lives.Max(life => life.FindIndex(step => step.HasAllModes) + 1),
            LongestWaitForUpgrade = lives.Select(life => life.CountBy(step => step.Upgrades).Max(wait => wait.Value)),
            Errors = errors.Count,
        };
        return Verdict.Print(figures, errors);
    }

    /// <summary>Two sittings a day. Every other outing is a quick match, and the other modes take turns.</summary>
    private static List<Standing> Live(Career career, int battles)
    {
        List<Standing> life = [];
        career.Begin();
        for (var outing = 1; ; outing++)
        {
            // The list still lacks the battles of the last outing, so the two quotients differ
            // when that outing crossed a multiple of eight. With 7 recorded and 9 fought they are
            // 0 and 1, and the player stays away. This must come before the new battles are
            // recorded.
            var sitting = life.Count / BattlesToASitting;
            if (career.Battles.Count / BattlesToASitting > sitting)
            {
                career.StayAway(TimeSpan.FromHours(12), closed: true);
            }

            // Errands come before the recording, so that a standing includes what was just bought.
            // Battles of one outing all get the standing at its end.
            career.RunErrands();
            life.AddRange([.. career.Battles.Skip(life.Count).Select(battle => Standing.Now(career, battle))]);
            if (life.Count >= battles)
            {
                return life;
            }

            // Asked anew for each outing, since battles can open further modes.
            var others = Career.OpenModes.Where(mode => mode != ECombatMode.QUICK_MATCH).ToList();
            // Even outings are quick matches. With four other modes, outings 1, 3, 5, 7 and 9 take
            // numbers 0, 1, 2, 3 and 0.
            var isQuick = outing % 2 == 0 || others.Count == 0;
            career.Play(isQuick ? ECombatMode.QUICK_MATCH : others[outing / 2 % others.Count], battles - life.Count);
        }
    }

    /// <summary>The wins are those of the stretch; the rest is what the average player has at its end.</summary>
    private static void PrintStretch(List<List<Standing>> lives, int from, int to)
    {
        // The range leaves out its end, so from 4 to 10 covers the fifth to the tenth battle. Live
        // returns at least as many standings as the last mark, so the range fits.
        var fought = lives.SelectMany(life => life[from..to]).ToLookup(step => step.Battle.Mode, step => step.Battle);
        Console.WriteLine(
            $"{to,6}{Wins(ECombatMode.QUICK_MATCH)}{Wins(ECombatMode.ONE_VS_ALL)}{Wins(ECombatMode.BOSS_DUEL)}"
            + $"{Wins(ECombatMode.RND)}{Wins(ECombatMode.ARCADE)}"
            + $" {Mean(step => step.Upgrades),9:0.0} {Mean(step => step.Forms),6:0.0}"
            + $" {Mean(step => step.Chapters),9:0.0} {Mean(step => step.Rating),7:0}"
            + $" {Mean(step => step.Gold),6:0} {Mean(step => step.Gems),5:0}");

        // A mode that was not played in the stretch has an empty group, whose nullable average is
        // null and prints as blanks.
        string Wins(ECombatMode mode) => $"{fought[mode].Average(battle => (float?)(battle.Won ? 1 : 0)),7:0%}";

        // The standing after battle number to lies at index to - 1.
        double Mean(Func<Standing, int> figure) => lives.Average(life => figure(life[to - 1]));
    }
}
