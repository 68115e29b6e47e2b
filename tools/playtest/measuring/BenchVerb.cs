/*
 * Builds the bench command and, when it is invoked, runs the window, simulation and launch benches
 * one after another. They share one list of errors, which goes to Verdict.Print with the figures,
 * and what that returns is the command's result. A bench that was not asked for leaves its figures
 * null.
 */
using System.CommandLine;
using Skarn.Desktop;

namespace Skarn.Playtest;

public static class BenchVerb
{
    private const string Window = "window";
    private const string Simulation = "simulation";
    private const string Launch = "launch";

    public static Command Create(LaunchArguments arguments)
    {
        // Other values are refused at parsing; a misspelt part would otherwise match none of the
        // tests in Run and measure nothing.
        var only = new Option<string>("--only") { Description = "One part. The simulation needs no display." }
            .AcceptOnlyFromAmong(Window, Simulation, Launch);
        var trace = new Option<string>("--memory-trace")
        {
            Description = "Samples the resident memory through the window's sitting, and writes to this file its "
                + "readings round each part's highest.",
        };
        var command = new Command("bench", "Measures frames, simulation and start-up. Use a Release build.")
        {
            only, trace,
        };
        // The launch options are read when the command runs, because they come from the parsed
        // command line.
        command.SetAction(parsed => Run(arguments.Read(parsed), parsed.GetValue(only), parsed.GetValue(trace)));
        return command;
    }

    private static int Run(LaunchOptions options, string? only, string? memoryTrace)
    {
        List<string> errors = [];
        // No choice means all three parts. The memory trace is handed to this one alone, so it has
        // no effect with another part chosen.
        var window = only is null or Window ? WindowBench.Measure(options, errors, memoryTrace) : null;
        var simulation = only is null or Simulation ? SimulationBench.Measure(options, errors) : null;
        var launch = only is null or Launch ? LaunchBench.Measure(options, errors) : null;
        return Verdict.Print(
            new
            {
                BlankMs = window?.Blank.Median,
                BattleP50Ms = window?.Battle.Median,
                BattleP99Ms = window?.Battle.Percentile(99),
                BattleMaxMs = window?.Battle.Worst,
                LobbyP50Ms = window?.Lobby.Median,
                simulation?.SimSpeed,
                simulation?.CrowdRatio,
                AllocBytesPerFrame = window?.Battle.BytesPerFrame,
                launch?.FirstFrameMs,
                SceneLoadMs = window?.SlowestSceneLoad,
                SceneWorstFrameMs = window?.SceneLoads.Select(load => new
                {
                    load.Scene,
                    Ms = Math.Round(load.Worst.Milliseconds, 1),
                }),
                RssMb = launch?.PeakMegabytes,
                SittingRssMb = window?.PeakMegabytes,
            },
            errors);
    }
}
