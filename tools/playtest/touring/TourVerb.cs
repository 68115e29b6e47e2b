/*
 * Takes the chosen stops through one Tour and prints how many screens and faults it gathered. The
 * same list of stops supplies the names that --only accepts and the visits themselves, so a new
 * stop needs no change here.
 */
using System.CommandLine;
using Skarn.Desktop;

namespace Skarn.Playtest;

public static class TourVerb
{
    public static Command Create(LaunchArguments arguments)
    {
        var stops = Implementations.Of<ITourStop>();
        var folder = new Option<string>("--out")
        {
            Description = "Saves a PNG of each screen here. Without it the checks run with no display.",
            HelpName = "DIR",
        };
        var only = new Option<string[]>("--only") { Description = "Visits this stop alone; may be repeated." }
            .AcceptOnlyFromAmong([.. stops.Select(Tour.NameOf)]);
        var command = new Command("tour", "Visits every screen and checks its texts and controls.") { folder, only };
        command.SetAction(parsed =>
        {
            // No names means every stop. Otherwise the stops keep the order of the list, not that
            // of the arguments, and a name given twice is still visited once.
            var names = parsed.GetValue(only) ?? [];

            // Each stop starts from a fresh install, so none of them may touch a folder that the caller keeps.
            using var tour = new Tour(arguments.Read(parsed) with { DataFolder = null }, parsed.GetValue(folder));
            foreach (var stop in stops.Where(stop => names.Length == 0 || names.Contains(Tour.NameOf(stop))))
            {
                tour.Visit(stop);
            }

            return Verdict.Print(new { tour.Screens, Faults = tour.Faults.Count }, tour.Faults);
        });
        return command;
    }
}
