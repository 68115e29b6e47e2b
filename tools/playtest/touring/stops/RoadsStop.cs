/*
 * Captures the rating road at three ratings and with a claimed reward, then follows the tasks from
 * new through collected to the next day. The lobby is driven by taps, while task and road progress
 * is written straight into the game's singletons. The second half is one chain: each step builds
 * on the state the step before it left.
 */
namespace Skarn.Playtest;

/// <summary>The rating road and the tasks.</summary>
public sealed class RoadsStop : ITourStop
{
    public void Visit(GameDriver game, Tour tour)
    {
        foreach (var (name, rating) in ((string, int)[])[("start", 0), ("league-end", 880), ("top", 12000)])
        {
            game.StartFrom(PreparedSave.Veteran with { AdsFree = true, Rating = rating });
            game.Tap("League");
            tour.Capture($"rating-{name}");
        }

        game.StartFrom(PreparedSave.Veteran with { AdsFree = true });
        game.Tap("League");
        game.Wait(1f);
        // Index 1 is the second spawned entry, so the road must be open with at least two entries
        // by now; hence the wait.
        game.TapAt(LobbyGameMode.I.UILobby.RatingRoadmap.SpawnedInstances[1].ClaimButton.Rect.ScreenCenter());
        tour.Capture("rating", settleSeconds: 2.5f);
        game.Tap("Back");

        game.Tap("Tasks");
        tour.Capture("tasks-new", settleSeconds: 1f);
        game.Tap("Back");
        var tasks = SkarnGameInstance.I.TMaster.ActiveTasks;
        // Zip stops at the shorter side, so at most five tasks advance: the first to half, the
        // others to their maximum. The cast drops fractions, so a maximum of 5 at 0.5 gives 2.
        foreach (var (task, share) in tasks.Zip((float[])[0.5f, 1f, 1f, 1f, 1f]))
        {
            task.UpdateProgress((int)(task.CurrentTaskState.Progress.MaxAmount * share));
        }

        tour.Capture("badges");
        game.Tap("Tasks");
        game.Tap("Prize");
        for (var i = 0; i < 2; i++)
        {
            game.Tap("Collect");
            game.Wait(0.5f);
        }

        tour.Capture("tasks", settleSeconds: 2.5f);

        // Only from the second day on do tasks differ in difficulty.
        SkarnGameInstance.I.TMaster.SaveData!.RewardRoad.ReportProgress(300);
        // Saving comes before the restart so that the reported 300 points are in the save the game
        // starts from.
        SkarnGameInstance.I.TMaster.Save();
        game.MoveClock(TimeSpan.FromDays(1));
        game.Restart();
        game.Tap("Tasks");
        tour.Capture("tasks-road-end", settleSeconds: 1f);
        game.TapAt(LobbyGameMode.I.UILobby.TasksPanel.RewardRoad.RoadDot.Button.Rect.ScreenCenter());
        tour.Capture("two-chests", settleSeconds: 8f);
    }
}
