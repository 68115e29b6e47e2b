using System.CommandLine;
using Skarn.Desktop;

var command = new RootCommand("Skarn, a creature-evolution arena game.");
var arguments = new LaunchArguments(command);
command.SetAction(parsed => StartupException.Reporting(() =>
{
    using var game = new DesktopGame(arguments.Read(parsed));
    game.Run();
    return 0;
}));
return command.Parse(args).Invoke();
