/*
 * Declares the command line and runs the game from its action, whose result, 0 after a normal
 * close or 1 after a reported failed start, becomes the exit code.
 */
using System.CommandLine;
using Skarn.Desktop;

var verbose = new Option<bool>("--verbose") { Description = "Prints the whole log." };
var command = new RootCommand("Skarn, a creature-evolution arena game.") { verbose };
var arguments = new LaunchArguments(command);
command.SetAction(parsed => StartupException.Reporting(() =>
{
    using var game = new DesktopGame(arguments.Read(parsed), parsed.GetValue(verbose));
    game.Run();
    return 0;
}));
return command.Parse(args).Invoke();
