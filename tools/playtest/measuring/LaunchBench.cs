/*
 * Measures how the built game performs from a cold start, by running it as a separate process and
 * watching it from outside. Measure makes the runs one after another and reduces them to a single
 * record, the median first-frame time and the highest peak memory. Each run prepares a save
 * through a GameDriver, gives the game a copy of its preferences in a folder of its own, and then
 * follows the game's standard error. Two scenes must be announced in turn, after which the game
 * must stay up for the battle time. Otherwise the run throws and no record is made.
 */
using System.Diagnostics;
using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>The real executable, started afresh several times and left to run into a player's first battle.</summary>
/// <param name="FirstFrameMs">From starting the process until its first frame is shown: the median.</param>
/// <param name="PeakMegabytes">The most that it ever had resident.</param>
public sealed record LaunchBench(double FirstFrameMs, long PeakMegabytes)
{
    private const int Launches = 3;

    private static readonly TimeSpan BattleTime = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static LaunchBench Measure(LaunchOptions launch, List<string> errors)
    {
        // ToList makes the launches happen here and once. Left lazy, the two passes below would
        // each start the game anew.
        var runs = Enumerable.Range(0, Launches).Select(_ => Launch(launch, errors)).ToList();
        // With three launches the index is 3 / 2 = 1, the middle of the sorted times: 900, 1000
        // and 1400 give 1000, so one slow start does not count.
        return new LaunchBench(
            runs.Select(run => run.FirstFrameMs).Order().ElementAt(Launches / 2), runs.Max(run => run.PeakMegabytes));
    }

    private static LaunchBench Launch(LaunchOptions launch, List<string> errors)
    {
        using var player = new GameDriver(launch with { DataFolder = null });
        player.Restart(save: new PreparedSave { Battles = 0 });
        player.Restart(scene: null);
        var folder = Directory.CreateTempSubdirectory("skarn-").FullName;
        File.Copy(Path.Combine(player.DataFolder, "prefs.json"), Path.Combine(folder, "prefs.json"));
        string[] arguments = ["--data-dir", folder, "--size", $"{launch.Size}", "--verbose"];
        var command = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Skarn"), arguments)
        {
            RedirectStandardError = true,
        };

        // Taken before the process is created, so that its creation is part of the measured time.
        var start = Stopwatch.GetTimestamp();
        using var game = Process.Start(command)!;
        try
        {
            AwaitScene(game, errors);
            var firstFrame = Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            AwaitScene(game, errors);
            // Running out of time is the good outcome here: true means that the game ended within
            // the four seconds.
            if (game.WaitForExit(BattleTime))
            {
                throw new PlaytestException("The game stopped by itself.");
            }

            // Read while the game still runs. The shift turns bytes into whole units of 1,048,576,
            // so 300,000,000 becomes 286.
            var run = new LaunchBench(firstFrame, game.PeakWorkingSet64 >> 20);
            Console.WriteLine($"launch: first frame after {run.FirstFrameMs} ms, {run.PeakMegabytes} MB in battle");
            return run;
        }
        finally
        {
            // The game must be gone before its folder is deleted, as it may still be writing
            // there.
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void AwaitScene(Process game, List<string> errors)
    {
        // ReadLine blocks for as long as the game is silent, so it runs in a task that Wait can
        // give up on. Reading stops at the line that announces a scene, and the next call carries
        // on from there.
        var reading = Task.Run(() =>
        {
            while (game.StandardError.ReadLine() is { } line)
            {
                if (line.Contains(DesktopGame.SceneShownLine, StringComparison.Ordinal))
                {
                    return true;
                }

                if (line.StartsWith(nameof(LogLevel.Error), StringComparison.Ordinal))
                {
                    errors.Add(line);
                }
            }

            // The stream has ended without a scene, which the caller treats like running out of
            // patience.
            return false;
        });
        if (!reading.Wait(Patience) || !reading.Result)
        {
            throw new PlaytestException("The game showed no new scene.");
        }
    }
}
