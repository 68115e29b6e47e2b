/*
 * Puts together the desktop's versions of the game's services and hands them out through one
 * registry. The constructor builds them around two files in the data folder: analytics and
 * attribution share one event journal, and notifications keep their own schedule.
 */
namespace Skarn.Desktop;

/// <summary>What a desktop offers in place of a phone's services. Nothing here leaves the machine.</summary>
public sealed class DesktopServices
{
    public const string EventsFile = "events.jsonl";
    public const string NoticesFile = "notifications.json";

    public DesktopServices(string dataFolder, TimeProvider clock, DesktopOutlets outlets)
    {
        var journal = new EventJournal(Path.Combine(dataFolder, EventsFile), clock);
        Notifications = new LocalNotifications(Path.Combine(dataFolder, NoticesFile), clock, outlets.ShowNotice);
        // The mixer, ads and haptics exist by now, as property initializers run before the
        // constructor's body. Notifications has none, so it must be assigned above this chain.
        Registry = new ServiceRegistry()
            .With(Mixer)
            .With<IAdNetwork>(Ads)
            .With<IAnalyticsService>(new LocalAnalytics(journal))
            .With<IAttributionService>(new LocalAttribution(journal))
            .With<INotificationService>(Notifications)
            .With<IHaptics>(Haptics)
            .With<IReviewService>(new LocalReview())
            .With<ILinkOpener>(new BrowserLinks(outlets.OpenInBrowser));
    }

    public ServiceRegistry Registry { get; }

    public AudioMixer Mixer { get; } = new();

    public LocalAdNetwork Ads { get; } = new();

    public LocalNotifications Notifications { get; }

    public StillHaptics Haptics { get; } = new();
}
