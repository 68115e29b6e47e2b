/*
 * Finishes daily tasks, collects their points and claims prizes along the reward road, checking
 * both the page and the saved data behind it. Finish completes a task directly in Master; the
 * tests then tap through the page and often call Reenter to see what was kept. Double taps stand
 * for an impatient player and must never pay twice.
 */
namespace Skarn.Tests;

public sealed class TasksPanelTests : RoadTest
{
    /// <summary>
    /// Looked up on every use, so after Reenter it gives the current lobby's page and not the
    /// earlier one.
    /// </summary>
    private static UITasksPanel Page => Lobby.UILobby.TasksPanel;

    private static ATaskMaster Master => SkarnGameInstance.I.TMaster;

    private static AProgress Points => Master.SaveData!.RewardRoad;

    private static List<UITaskRoadDot> Dots => Page.RewardRoad.RoadDots;

    [Fact]
    public void AFinishedTaskRisesToTheTopAndPaysItsPointsOnce()
    {
        Enter();
        var view = Finish(2, points: 45);
        Assert.True(Page.NotificationLabel.SceneObject.IsActiveInHierarchy);
        Assert.Equal(0, view.Transform.SiblingIndex);

        Open("Tasks");
        DoubleTap(view.CollectButton);
        Game.Wait(2f);

        Assert.Equal(45, Points.CurrentAmount);
        // A dot's slider shows the way on from that dot: with 45 points the second dot can already
        // be claimed, while its own slider is only a tenth full. The pointer therefore sits on the
        // second dot.
        Assert.Equal([1f, 0.1f, 0f], Dots.Take(3).Select(dot => MathF.Round(dot.Slider.Value, 3)));
        Assert.Equal([true, true, false], Dots.Take(3).Select(dot => dot.Button.Interactable));
        Assert.Same(Dots[1].PointerParent, Page.RewardRoad.Pointer.Parent);
        Assert.False(Page.NotificationLabel.SceneObject.IsActiveInHierarchy);
        Leave();

        Reenter();
        // A claimed task sinks to the last place on screen but keeps its index in Views, which is
        // why it is still found at 2.
        Assert.Equal(Page.Views.Count - 1, Page.Views[2].Transform.SiblingIndex);
        Assert.Equal(Locale.GetText("SID_COMPLETED"), Page.Views[2].ProgressText.Text);
    }

    [Fact]
    public void TheRoadPaysSkippedPrizesOnceAndStartsAgainAfterItsLast()
    {
        Enter(Veteran with { Gold = 0, Gems = 0 });
        Finish(0, points: 300);
        Open("Tasks");
        Game.Tap("Collect");
        // Claiming the second dot also settles the skipped first one, so afterwards neither can be
        // tapped and the third is next.
        DoubleTap(Dots[1].Button);
        AssertPurseAfterFlights(150, 0);

        Reenter();
        Open("Tasks");
        Assert.Equal([false, false, true], Dots.Take(3).Select(dot => dot.Button.Interactable));
        var opened = new List<string>();
        SkarnGameInstance.I.EventOnLootBoxOpen += (box, _, _) => opened.Add(box.UID);
        DoubleTap(Dots[^1].Button);
        // Taken before the two boxes are collected. The purse must be the same afterwards, so
        // their contents are owned from the claim on and the panels only display them.
        var paid = Purse;
        Game.Tap("CollectLoot", timeout: 20f);
        Game.Wait(1f);
        Game.Tap("CollectLoot", timeout: 20f);

        AssertPurseAfterFlights(paid.Gold, paid.Gems);
        Assert.Equal(["UncommonBox", "EpicBox"], opened);
        // The road has begun again: the first dot needs no points, so it alone can be claimed at
        // 0.
        Assert.Equal([Dots[0]], Dots.Where(dot => dot.Button.Interactable));
        Assert.DoesNotContain(Dots, dot => dot.Checkmark.IsActiveSelf || dot.Slider.Value > 0f);
        Assert.Equal("0", Page.RewardRoad.CurrentPointsText.Text);
        Reenter();
        // The restart is saved as well; -1 is the claimed index while no prize has been taken.
        Assert.Equal((0, -1), (Points.CurrentAmount, Points.ClaimedReward));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdReplacesAClaimedTaskOnlyWhenItIsWatched(bool watched)
    {
        Enter();
        Finish(1, points: 10);
        Open("Tasks");
        Game.Tap("Collect");
        Reenter();
        Open("Tasks");
        // A separate list, so that a task swapped inside Data shows up as a difference: one new
        // task if the ad was watched, none otherwise.
        var before = Master.SaveData!.Data.ToList();

        Game.Tap("NewTask");
        (watched ? (Action)Game.WatchAd : Game.CloseAd)();
        Game.Wait(1f);

        Assert.Equal(["refresh_task"], Placements);
        Assert.Equal(watched ? 1 : 0, Master.SaveData.Data.Except(before).Count());
        Assert.Same(Master.SaveData.Get(1), Page.Views[1].Task);
        Assert.Equal(watched, Page.Views[1].CollectButtonGO.IsActiveSelf);
        Assert.False(Game.CanTap("NewTask"));
    }

    [Fact]
    public void TheShopOpensOverThePageAndLeadsBackToIt()
    {
        Enter();
        Open("Tasks");
        Open("HARD");
        Assert.False(Game.CanTap("Prize"));
        Open("Back");
        Assert.True(Game.CanTap("Prize"));
    }

    [Fact]
    public void ThePageClosesAtMidnight()
    {
        Enter();
        // Puts the clock 5 s before midnight UTC. The page must still be open after 2 s and closed
        // after 3 more.
        Game.MoveClock(WallClock.UtcNow.Date.AddDays(1).AddSeconds(-5) - WallClock.UtcNow);
        Open("Tasks");
        Game.Wait(2f);
        Assert.True(Page.SceneObject.IsActiveSelf);
        Game.Wait(3f);
        Assert.False(Page.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// Sets the reward before completing the task, so that the points to be paid are known, and
    /// completes it by reporting its whole goal at once. The view is found by the same index
    /// because Views keeps the order of ActiveTasks even when the views change places on screen.
    /// </summary>
    private static UITaskView Finish(int index, int points)
    {
        var task = Master.ActiveTasks[index];
        task.CurrentTaskState.Reward.Amount = points;
        task.UpdateProgress(task.CurrentTaskState.Progress.MaxAmount);
        return Page.Views[index];
    }
}
