/*
 * Plays a script from a file or standard input in a new game, then prints a verdict with the
 * errors. The script is read before the game starts, because its commands decide whether a viewer
 * is needed.
 */
using System.CommandLine;
using Skarn.Desktop;

namespace Skarn.Playtest;

public static class RunVerb
{
    public static Command Create(LaunchArguments arguments)
    {
        var file = new Argument<FileInfo>("FILE")
        {
            Description = $"The script; standard input without one. A command to a line:\n{Script.Commands}",
            Arity = ArgumentArity.ZeroOrOne,
        }.AcceptExistingOnly();
        var command = new Command("run", "Plays a script.") { file };
        command.SetAction(parsed => Run(
            parsed.GetValue(file) is { } given ? File.ReadAllText(given.FullName) : Console.In.ReadToEnd(),
            arguments.Read(parsed)));
        return command;
    }

    private static int Run(string text, LaunchOptions launch)
    {
        var script = new Script(text);
        using var viewer = script.TakesShots ? new Viewer(launch.Size) : null;
        var game = new GameDriver(launch, viewer);
        List<string> errors = [];
        // The game is disposed before its errors are taken below. A command that gets stuck ends
        // the script, but the verdict is still printed.
        using (game)
        {
            try
            {
                script.Play(game, Console.Out);
            }
            catch (PlaytestException stuck)
            {
                errors.Add(stuck.Message);
            }
        }

        // The game's own errors go ahead of the line that got stuck.
        errors.InsertRange(0, game.Errors.Take());
        return Verdict.Print(new { Errors = errors.Count }, errors);
    }
}
