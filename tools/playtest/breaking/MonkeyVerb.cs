/*
 * Sets the monkey loose on one driver for a span of game time, split between three kinds of
 * player, and turns its faults into the exit code. One Monkey serves throughout, so its tap
 * counts, trail and faults carry over from one player to the next.
 */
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

    /// <summary>A third each as a new player, a veteran and a champion; a given data folder keeps its own.</summary>
    private static int Run(LaunchOptions launch, TimeSpan time)
    {
        using var game = new GameDriver(launch);
        var monkey = new Monkey(game, launch.Seed ?? 1);
        var veteran = PreparedSave.Veteran with { SalePopups = true, ModesSeen = false };
        var lastChapter = new ArcadeProgress { DifficultyIndex = 4, ChapterIndex = 4 };
        var champion = veteran with
        {
            Battles = 400,
            Rating = 12000,
            Arcade = lastChapter,
            Forms = [("WOLF_1", 40, 9)],
        };
        foreach (var (third, save) in new[] { null, veteran, champion }.Index())
        {
            // The first third has no save and goes on from the launch as it is.
            if (save is not null && launch.DataFolder is null)
            {
                game.Restart(save: save);
            }

            // RunUntil takes a moment on the running frame count, not a duration: for 10 minutes
            // the calls end at 3:20, 6:40 and 10:00.
            monkey.RunUntil(time * (third + 1) / 3);
        }

        // Each time it got stuck is also among the faults, so it is subtracted: 7 faults with 2
        // stuck give 5 errors.
        return Verdict.Print(
            new { monkey.Taps, monkey.Controls, Errors = monkey.Faults.Count - monkey.Stuck, monkey.Stuck },
            monkey.Faults);
    }
}
