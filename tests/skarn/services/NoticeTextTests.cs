/*
 * Builds a small world over a temporary folder, writes an English translation there with one
 * malformed text, and has SkarnNotifications schedule its reminders from it. The constructor joins
 * the parts: the world logs into _log and offers _notices as its notification service, so both can
 * be inspected afterwards. The translation has to be on disk before Locale is initialised.
 */
using Skarn.Desktop;

namespace Skarn.Tests;

/// <summary>The notices over a translation of their own, which tests can break as a translator might.</summary>
public sealed class NoticeTextTests : IDisposable
{
    /// <summary>
    /// The brace is never closed, so filling in the number as a format string fails.
    /// </summary>
    private const string StrayBrace = "Day {0 of your streak";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("skarn-notices");
    private readonly List<LogEntry> _log = [];
    private readonly LocalNotifications _notices;
    private readonly World _world;

    public NoticeTextTests()
    {
        var schedule = Path.Combine(_folder.FullName, "notices.json");
        // Runs on a clock the test controls, and the empty callback does nothing with what it
        // receives.
        _notices = new LocalNotifications(schedule, new ManualClock(), (_, _) => { });
        _world = new World(new WorldOptions
        {
            Catalog = new AssetCatalog(new ContentFolder(_folder.FullName)),
            Services = new ServiceRegistry().With<INotificationService>(_notices),
            Log = _log.Add,
        });
    }

    public void Dispose()
    {
        // The world goes first, because its catalog is built on the folder deleted next.
        _world.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void AStrayBraceCostsOneNoticeItsNumbersAndNotTheRestOfTheSchedule()
    {
        string[] reminders = ["DAY1", "DAY2", "DAY3", "DAY7", "8HOURS"];
        // Five reminders with a title and a body make ten texts, of which only the title of DAY1
        // is broken.
        var texts = reminders.SelectMany(name => new[] { $"SID_NOTIF_{name}_T", $"SID_NOTIF_{name}_D" })
            .Select(sid => new LocaleEntry(sid, sid == "SID_NOTIF_DAY1_T" ? StrayBrace : "fine"));
        SaveLoadData.SaveAsJSON(
            new LocaleData("en") { Data = [.. texts] }, $"{_folder.FullName}/locale/Locale_en/", "notices");
        new SceneObject("Locale").Add<Locale>().Init();
        Settle();

        var notifications = new SceneObject("Notices").Add<SkarnNotifications>();
        notifications.Init();
        notifications.OnBackgrounding();

        Assert.Equal([1, 2, 3, 4, 5], _notices.Pending.Select(notice => notice.Id!.Value).Order());
        // The broken title is used as written, with its number not filled in, instead of the
        // notice being dropped.
        Assert.Equal(StrayBrace, _notices.Pending.Single(notice => notice.Id == 1).Title);
        var errors = _log.Where(entry => entry.Level == LogLevel.Error).ToList();
        Assert.NotEmpty(errors);
        // There must be at least one error, and each has to name the text at fault so that a
        // translator can find it.
        Assert.All(errors, error => Assert.Contains("SID_NOTIF_DAY1_T", error.Message));
    }

    private void Settle()
    {
        // Three frames, 0.05 s in all, let the new Locale settle before its texts are used.
        for (var frame = 0; frame < 3; frame++)
        {
            _world.Step(1f / 60f);
        }
    }
}
