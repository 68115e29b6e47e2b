using System.CommandLine;
using Skarn.Desktop;

namespace Skarn.Playtest;

public static class MonkeyVerb
{
    public static Command Create(LaunchArguments arguments)
    {
        var minutes = new Option<int>("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };
        var command = new Command("monkey", "Taps, drags and presses keys at random, while ads fail at random.")
        {
            minutes,
        };
        command.SetAction(parsed => Run(arguments.Read(parsed), TimeSpan.FromMinutes(parsed.GetValue(minutes))));
        return command;
    }

    /// <summary>A third of the time as a new player, and the rest as one who has every screen open.</summary>
    private static int Run(LaunchOptions launch, TimeSpan time)
    {
        using var game = new GameDriver(launch);
        var monkey = new Monkey(game, launch.Seed ?? 1);
        monkey.RunUntil(time / 3);
        if (launch.DataFolder is null)
        {
            game.Restart(save: PreparedSave.Veteran with { SalePopups = true, ModesSeen = false });
        }

        monkey.RunUntil(time);
        return Verdict.Print(
            new { monkey.Taps, monkey.Controls, Errors = monkey.Faults.Count - monkey.Stuck, monkey.Stuck },
            monkey.Faults);
    }
}
