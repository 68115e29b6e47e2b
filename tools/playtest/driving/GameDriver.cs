using System.Globalization;
using System.Runtime.CompilerServices;
using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>
/// Runs the shipped game, sixty steps to the second of a clock of its own, and acts on it as a player. Only one driver
/// can be alive at a time.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private static readonly AssetCatalog Catalog = SkarnGame.CreateCatalog();

    private readonly LaunchOptions _launch;
    private readonly Viewer? _viewer;

    /// <param name="launch">Without a data folder the game gets a fresh one, deleted afterwards.</param>
    /// <param name="viewer">Needed for <see cref="Shot"/>; without one no display is used.</param>
    /// <param name="scene">Null starts an empty world.</param>
    public GameDriver(LaunchOptions? launch = null, Viewer? viewer = null, string? scene = SkarnGame.FirstScene)
    {
        _launch = launch ?? new LaunchOptions();
        _viewer = viewer;
        NextSeed = _launch.Seed ?? 1;
        DataFolder = _launch.DataFolder ?? Directory.CreateTempSubdirectory("skarn-").FullName;
        Start(scene);
    }

    public event Action? FrameStarting;

    public event Action? FrameStepped;

    public GameHost Host { get; private set; } = null!;

    public ManualClock Clock { get; } = new();

    public ErrorWatch Errors { get; } = new();

    public string DataFolder { get; }

    /// <summary>The seed of the next start; each start takes one higher.</summary>
    public int NextSeed { get; set; }

    /// <summary>Changes the configuration at each later start, so that a test can rest on numbers of its own.</summary>
    public Action<ConfigAssets>? Tuning { get; set; }

    /// <summary>The steps taken, over all starts.</summary>
    public long Frames { get; private set; }

    public List<Uri> OpenedLinks { get; } = [];

    public List<Notice> ShownNotices { get; } = [];

    public LocalAdNetwork Ads => Host.Services.Ads;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Frames++;
            Clock.Advance(TimeSpan.FromSeconds(1d / 60d));
            FrameStarting?.Invoke();
            Host.Advance(FrameTime);
            FrameStepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds / FrameTime));

    /// <exception cref="PlaytestException">It did not happen in time.</exception>
    public void Until(
        Func<bool> condition, float timeout = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameTime >= timeout)
            {
                throw new PlaytestException($"Waited {timeout} s in vain for {what}.\n{Screen()}");
            }

            Step();
        }
    }

    public void UntilScene(string name, float timeout = 30f) =>
        Until(() => Scenes.ActiveName == name, timeout, $"the scene {name}");

    /// <summary>Moves the calendar without running any frames for the time skipped.</summary>
    public void MoveClock(TimeSpan by)
    {
        Clock.Advance(by);
        Step();
    }

    /// <summary>Closes the game and starts it again over the same data folder.</summary>
    /// <param name="save">Replaces the saved game.</param>
    public void Restart(string? scene = SkarnGame.FirstScene, PreparedSave? save = null)
    {
        Host.Dispose();
        Start(scene, save);
    }

    /// <summary>Replaces the saved game, starts again, and waits until the loading screen has led on.</summary>
    public void StartFrom(PreparedSave save)
    {
        Restart(save: save);
        Until(() => Scenes.ActiveName != SkarnGame.FirstScene, what: "the loading screen to end");
    }

    public void Shot(string path) =>
        (_viewer ?? throw new PlaytestException("A screenshot needs a driver with a viewer.")).Save(path);

    public void Dispose()
    {
        Host.Dispose();
        if (_launch.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private void Start(string? scene, PreparedSave? save = null)
    {
        var options = new WorldOptions
        {
            Catalog = Catalog,
            Clock = Clock,
            DataFolder = DataFolder,
            Seed = NextSeed++,
            SystemLanguage = _launch.Language ?? CultureInfo.GetCultureInfo("en"),
            Draws = _viewer is not null,
            Log = Errors.Hear,
        };
        Host = new GameHost(options, new DesktopOutlets(OpenLink, (notice, _) => ShownNotices.Add(notice)), scene);
        Display.Size = _launch.Size.ToVector();
        Tuning?.Invoke(ConfigAssets.Current);
        if (save is not null)
        {
            Preferences.Store.Clear();
            save.Write();
        }

        Step();
    }

    private bool OpenLink(Uri address)
    {
        OpenedLinks.Add(address);
        return true;
    }
}
