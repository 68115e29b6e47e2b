using System.CommandLine;
using Skarn.Desktop;

namespace Skarn.Playtest;

public static class BenchVerb
{
    public static Command Create(LaunchArguments arguments)
    {
        var command = new Command("bench", "Measures how fast battles run. Use a Release build.");
        command.SetAction(parsed =>
        {
            List<string> errors = [];
            return Verdict.Print(SimulationBench.Measure(arguments.Read(parsed), errors), errors);
        });
        return command;
    }
}
