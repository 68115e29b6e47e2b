/*
 * Starts this same program again and again as a victim process, kills it, and lets the next victim
 * show what survived. All of them share one temporary folder, and each prints its state as a line
 * of JSON whenever that changes. The states printed in one round are those the next may start
 * from; any other start is a fault and ends the run. Victim.Play is the other side, reached
 * through the hidden switch.
 */
using System.CommandLine;
using System.Diagnostics;
using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>Kills the game over and over in one data folder, and checks what each next start finds there.</summary>
public static class KillVerb
{
    /// <summary>
    /// Allowed for each of a victim's first two lines; when it runs out, the wait throws and the
    /// run ends.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static Command Create(LaunchArguments arguments)
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 100 };
        var victim = new Option<bool>("--victim") { Hidden = true };
        var command = new Command("kill", "Kills the game at random moments while it saves, and starts it again.")
        {
            times, victim,
        };
        command.SetAction(parsed => parsed.GetValue(victim)
            ? Victim.Play(arguments.Read(parsed))
            : Run(arguments.Read(parsed).Seed ?? 1, parsed.GetValue(times)));
        return command;
    }

    private static int Run(int seed, int times)
    {
        var folder = Directory.CreateTempSubdirectory("skarn-").FullName;
        var draft = Path.Combine(folder, "prefs.json.tmp");
        var dice = new Random(seed);
        List<string> faults = [];
        List<string> had = [FirstState(folder)];
        var (midWrite, advanced) = (0, 0);

        // The last start is only there to check the kill before it.
        for (var kill = 0; kill <= times; kill++)
        {
            var said = LiveAndDie(folder, dice.Next(), draft, dice);
            var states = said.FindAll(line => line.StartsWith('{'));
            // Lines that are not states are the victim's error lines. Except also drops
            // duplicates, so an error repeated within one round counts once.
            faults.AddRange(said.Except(states));
            // Any state announced before the kill will do, since it may or may not have been
            // saved. After A, B, C a start in B passes and also counts as advanced, because it
            // differs from A.
            if (states.Count == 0 || !had.Contains(states[0]))
            {
                faults.Add($"After kill {kill} the game had {states.FirstOrDefault() ?? "not started"}.");
                break;
            }

            advanced += states[0] == had[0] ? 0 : 1;
            // A draft still there after the kill means that a write was cut short. The last round
            // is left out: for 100 kills the loop runs 101 times.
            midWrite += kill < times && File.Exists(draft) ? 1 : 0;
            had = states;
        }

        Directory.Delete(folder, recursive: true);
        return Verdict.Print(
            new { Kills = times, MidWrite = midWrite, Advanced = advanced, Errors = faults.Count }, faults);
    }

    private static string FirstState(string folder)
    {
        // Disposed on return, so the first victim does not share the folder with a running game.
        using var game = new GameDriver(new LaunchOptions { DataFolder = folder });
        game.StartFrom(PreparedSave.Veteran with { AdsFree = true });
        return Audit.Belongings();
    }

    /// <returns>The whole lines that the victim wrote.</returns>
    private static List<string> LiveAndDie(string folder, int seed, string draft, Random dice)
    {
        string[] arguments = ["kill", "--victim", "--data-dir", folder, "--seed", $"{seed}"];
        using var victim = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true })!;

        // Its state at the start, and then the first change.
        List<string?> lines = [NextLine(), NextLine()];
        // Read in the background while the victim lives, or a full pipe would block its printing
        // and with it the game.
        var rest = victim.StandardOutput.ReadToEndAsync();
        victim.WaitForExit(dice.Next(400));

        // A write is brief, so chance alone would seldom hit one.
        if (dice.Next(4) > 0)
        {
            SpinWait.SpinUntil(() => File.Exists(draft), TimeSpan.FromSeconds(2));
        }

        // This text does not start with a brace, so Run takes it for a fault; a null is dropped
        // below.
        lines.Add(victim.HasExited ? $"The game ended by itself with code {victim.ExitCode}." : null);
        victim.Kill();
        victim.WaitForExit();
        // The piece after the last line break is cut off: it is either empty or a line that the
        // kill left half written.
        return [.. lines.OfType<string>(), .. rest.Result.ReplaceLineEndings("\n").Split('\n')[..^1]];

        string? NextLine() => victim.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result;
    }
}
