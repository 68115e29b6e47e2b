/*
 * Wires a driver, a career and a soak together from one seed, plays the requested battles and
 * prints the figures. Faults come both from the driver's error lines and from the soak, and any of
 * them makes the exit code 1.
 */
using System.CommandLine;
using Skarn.Desktop;

namespace Skarn.Playtest;

public static class SoakVerb
{
    private const int MostHeapGrowthMb = 10;

    private static readonly string[] Starters = ["RAPTOR", "WOLF", "BEETLE"];

    public static Command Create(LaunchArguments arguments)
    {
        var battles = new Option<int>("--battles") { DefaultValueFactory = _ => 100 };
        var command = new Command("soak", "Plays one player's career from a fresh install, with no display.")
        {
            battles,
        };
        command.SetAction(parsed => Run(arguments.Read(parsed), parsed.GetValue(battles)));
        return command;
    }

    private static int Run(LaunchOptions launch, int battles)
    {
        var seed = launch.Seed ?? 1;
        // The cast keeps the index in range for a negative seed: 1 gives WOLF, and -1 becomes
        // 4294967295, which gives RAPTOR.
        var starter = Starters[(uint)seed % Starters.Length];
        var habits = new Habits { Starter = starter, AdAppetite = 0.3f, Splurges = true };
        using var game = new GameDriver(launch);
        var career = new Career(game, habits, seed);
        var soak = new Soak(game, career);
        soak.Run(battles);

        List<string> faults = [.. game.Errors.Take(), .. soak.Faults];
        // Worked out before the heap check, so a heap fault changes the exit code but not Errors.
        // Unfinished outings are subtracted because each has also left a fault.
        var figures = new
        {
            Battles = career.Battles.Count,
            ByMode = career.Battles.CountBy(battle => battle.Mode).ToDictionary(),
            Wins = career.Battles.Count(battle => battle.Won),
            soak.Unfinished,
            Errors = faults.Count - soak.Unfinished,
            soak.HeapGrowthMb,
            career.Errands,
        };
        // Growth of exactly 10 MB still passes. It stays 0 in a run that never reaches the warm-up
        // battles, so a short run cannot fail here.
        if (soak.HeapGrowthMb > MostHeapGrowthMb)
        {
            faults.Add($"The heap grew by more than {MostHeapGrowthMb} MB.");
        }

        return Verdict.Print(figures, faults);
    }
}
