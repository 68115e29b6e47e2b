/*
 * Builds the command line, one subcommand to a verb, and returns the chosen verb's result as the
 * exit code.
 */
using System.CommandLine;
using Skarn.Desktop;
using Skarn.Playtest;

var root = new RootCommand("Plays Skarn with a stepped clock, acting only as a player can.");
var arguments = new LaunchArguments(root);
root.Subcommands.Add(RunVerb.Create(arguments));
root.Subcommands.Add(TourVerb.Create(arguments));
root.Subcommands.Add(SoakVerb.Create(arguments));
root.Subcommands.Add(MonkeyVerb.Create(arguments));
root.Subcommands.Add(KillVerb.Create(arguments));
root.Subcommands.Add(OddsVerb.Create(arguments));
root.Subcommands.Add(PaceVerb.Create(arguments));
root.Subcommands.Add(BenchVerb.Create(arguments));
root.Subcommands.Add(IconsVerb.Create());
// The library's own exception handler is turned off, so that a failure inside a verb passes
// through to Reporting.
return StartupException.Reporting(() =>
    root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false }));
