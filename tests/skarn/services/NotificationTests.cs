/*
 * Checks when notices are scheduled, shown and cancelled as the game is minimised, closed and
 * started again. StartUp restarts the game and waits for the notification manager; tests then
 * change the host's background state or move the clock and read Pending or Game.ShownNotices. Due
 * times are worked out from the same controlled clock, so they can be compared exactly.
 */
using Skarn.Desktop;
using Skarn.Playtest;

namespace Skarn.Tests;

public sealed class NotificationTests() : DriverTest(scene: null)
{
    private static LootBoxController Boxes => SkarnGameInstance.I.LBController;

    private IReadOnlyList<Notice> Pending => Game.Host.Services.Notifications.Pending;

    [Fact]
    public void MinimisingSchedulesEveryNoticeAndReturningCancelsThem()
    {
        StartUp(new PreparedSave { Boxes = ["LegendaryBox", "CommonBox"] });
        var (now, today) = (WallClock.LocalNow, WallClock.LocalNow.Date);
        var legendary = Slot("LegendaryBox");
        Boxes.StartOpen(legendary);
        // Puts the second box straight into the ready state, so that one box is still opening and
        // another is waiting when the game is minimised.
        Boxes.GetMyBox(Slot("CommonBox"))!.State = FLootBox.EState.READY_TO_OPEN;

        Game.Host.SetBackground(true);

        // Reminders 1 to 4 come at 11:00 after 1, 2, 3 and 7 days. Notice 11 falls due when the
        // legendary box finishes opening, while 5 and 12 count from the moment of minimising. Id 6
        // is left out of the comparison.
        Assert.Equal(
            [
                (1, today.AddDays(1).AddHours(11)),
                (2, today.AddDays(2).AddHours(11)),
                (3, today.AddDays(3).AddHours(11)),
                (4, today.AddDays(7).AddHours(11)),
                (5, now.AddHours(8)),
                (11, now.AddSeconds(Boxes.GetMyBox(legendary)!.OpenConditions.MaxAmount)),
                (12, now.AddHours(1)),
                (13, today.AddDays(1).AddHours(10)),
            ],
            Pending.Where(notice => notice.Id != 6).Select(notice => (notice.Id!.Value, notice.Due)).Order());
        // No text may show a raw key, an unfilled brace, a bar or a backslash; the body of notice
        // 4 must contain a real line break.
        Assert.All(Pending, notice => Assert.DoesNotMatch(@"SID_|[{|\\]", notice.Title + notice.Body));
        Assert.Contains('\n', Pending.Single(notice => notice.Id == 4).Body);

        Game.Host.SetBackground(false);

        Assert.Empty(Pending);
        Assert.Equal(now.Hour, Persistence.GetMostVisitedTime());
    }

    [Fact]
    public void ClosingSchedulesTheNoticesAndTheNextStartCancelsThem()
    {
        StartUp(new PreparedSave { Boxes = ["CommonBox"] });
        Boxes.StartOpen(Slot("CommonBox"));

        // Starts without a scene, so what was scheduled on closing can be seen before StartUp
        // brings the game far enough to cancel it.
        Game.Restart(scene: null);
        Assert.Contains(Pending, notice => notice.Id == 7);

        StartUp();
        Assert.Empty(Pending);
    }

    [Fact]
    public void ANoticeIsShownOnceAndOnlyWhileMinimised()
    {
        StartUp(new PreparedSave());
        SkarnGameInstance.I.GameNotificationsManager.ScheduleAllNotifications();
        Game.MoveClock(TimeSpan.FromHours(9));
        // Notice 5 was due after 8 of these 9 hours, but nothing is shown while the game is in
        // front.
        Assert.Empty(Game.ShownNotices);

        Game.Host.SetBackground(true);
        var frame = GameTime.Frame;
        Game.MoveClock(TimeSpan.FromHours(8));
        Game.Wait(1f);

        Assert.Single(Game.ShownNotices, notice => notice.Id == 5);
        // No frame has run while minimised, so showing notices does not depend on the game's own
        // loop.
        Assert.Equal(frame, GameTime.Frame);
    }

    /// <summary>
    /// Tasks created today are replaced tomorrow, at 24 + 10 = 34 hours from today's midnight;
    /// those created yesterday are due today at 10.
    /// </summary>
    [Theory]
    [InlineData(0, 34)]
    [InlineData(-1, 10)]
    public void TheTaskNoticeComesAtTenOnTheDayNewTasksAreDue(int createdDaysFromNow, int hoursAfterMidnight)
    {
        var tasks = new FUserTasks { Created = WallClock.UtcNow.AddDays(createdDaysFromNow) };

        Assert.Equal(WallClock.LocalNow.Date.AddHours(hoursAfterMidnight), SkarnNotifications.GetTasksNotifTime(tasks));
    }

    [Fact]
    public void NoticeTextsReachTheNotifierAsPlainArguments()
    {
        var command = DesktopNotifier.LinuxCommand(new Notice(1, "c", "--help", "$(reboot); \"x\"", default), null);

        Assert.False(command.UseShellExecute);
        // The "--" ends the options, so a title such as "--help" is taken as text. Without a
        // shell, the rest reaches the program as one argument with nothing in it expanded.
        Assert.Equal(["--", "--help", "$(reboot); \"x\""], command.ArgumentList.TakeLast(3));
    }

    private void StartUp(PreparedSave? save = null)
    {
        Game.Restart(save: save);
        // Waiting matters, because a manager that is not yet initialised has neither cancelled old
        // notices nor become ready to schedule new ones.
        Game.Until(() => SkarnGameInstance.I.GameNotificationsManager.Initialized);
    }

    /// <summary>
    /// Empty slots are null and are passed over; -1 means that the player has no such box.
    /// </summary>
    private static int Slot(string uid) => Boxes.PlayerBoxes!.Slots.FindIndex(box => box?.UID == uid);
}
