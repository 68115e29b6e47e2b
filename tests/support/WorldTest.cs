namespace Skarn.Tests;

/// <summary>A test in an empty world of its own. An error line that the test did not take fails it.</summary>
public abstract class WorldTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    protected WorldTest() => World = NewWorld();

    protected World World { get; private set; }

    protected AssetCatalog Catalog { get; } = new(ContentFolder.Shipped);

    protected PreferenceStore Prefs { get; } = new();

    protected ServiceRegistry Services { get; } = new();

    protected ManualClock Clock { get; } = new();

    protected List<LogEntry> Logged { get; } = [];

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
        var errors = TakeErrors();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    protected static T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    /// <summary>Starts again over the same preferences, catalogue and clock.</summary>
    protected void Restart() => World = NewWorld();

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1d / 60d));
            World.Step(FrameTime);
        }
    }

    protected void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>The error lines so far, which then count as expected.</summary>
    protected List<string> TakeErrors()
    {
        var errors = Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).ToList();
        Logged.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }

    private World NewWorld() =>
        new(new WorldOptions
        {
            Catalog = Catalog, Preferences = Prefs, Services = Services, Clock = Clock, Log = Logged.Add,
        });
}
