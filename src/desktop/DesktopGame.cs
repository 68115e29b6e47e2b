using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Skarn.Desktop;

/// <summary>The game as a player runs it: a window, real time, sound.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>Logged, with the scene's name, when the first frame of a scene is on the screen.</summary>
    public const string SceneShownLine = "Showing the scene ";

    private const int BackgroundWakeMilliseconds = 1000;

    /// <summary>Where the driver ignores the screen's refresh, this keeps the loop from spinning.</summary>
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1d / 250d);

    private readonly GameHost _host;
    private readonly GameWindow _window;
    private readonly FrameComposer _composer;
    private readonly AudioOutput _audio;
    private string _sceneShown = "";
    private volatile bool _isClosing;

    /// <param name="verbose">Prints every log line, and not only warnings and errors.</param>
    public DesktopGame(LaunchOptions launch, bool verbose)
    {
        // The first SVG, the configuration and the GL driver each take a while to load, so they load side by side.
        var catalog = SkarnGame.CreateCatalog();
        var rendering = Task.Run(() => catalog.Find<Sprite>("Brand/Icon.png")?.ToTexture());
        var options = new WorldOptions
        {
            Catalog = catalog,
            DataFolder = launch.DataFolder ?? UserDataFolder(),
            Seed = launch.Seed ?? Environment.TickCount,
            SystemLanguage = launch.Language ?? CultureInfo.CurrentUICulture,
            Draws = true,
            Log = verbose ? entry => Console.Error.WriteLine(entry) : Log.ToConsole,
        };
        var starting = Task.Run(() => new GameHost(options, DesktopOutlets.Real, checkContent: true));
        try
        {
            _window = new GameWindow(launch.Size);
            _composer = new FrameComposer(_window);
        }
        finally
        {
            _host = starting.GetAwaiter().GetResult();
        }

        _audio = new AudioOutput(_host.Services.Mixer);
        if (rendering.Result is { } icon)
        {
            _window.SetIcon(icon);
        }

        _window.Open();
        _window.SyncToScreen(true);
    }

    /// <summary>Returns when the window is closed.</summary>
    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInGoodOrder);
        var events = new EventPump(_window, _host);
        var previous = Stopwatch.GetTimestamp();
        while (events.Pump())
        {
            _audio.IsPlaying = !_host.IsInBackground && !_host.IsHeld;
            if (_host.IsInBackground)
            {
                _host.Advance(0f);
                EventPump.WaitForEvent(BackgroundWakeMilliseconds);
                previous = Stopwatch.GetTimestamp();
                continue;
            }

            var now = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            previous = now;
            WaitOut(now, ShortestFrame);
        }
    }

    /// <summary>Sleeps until a frame that began at a <see cref="Stopwatch"/> timestamp has lasted so long.</summary>
    public static void WaitOut(long frameStart, TimeSpan length)
    {
        var spare = length - Stopwatch.GetElapsedTime(frameStart);
        if (spare > TimeSpan.Zero)
        {
            SDL.SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    public void Dispose()
    {
        _audio.Dispose();
        _host.Dispose();
        _composer.Dispose();
        _window.Dispose();
    }

    /// <summary>Lets the last save reach the disk. A second signal ends the process at once.</summary>
    private void CloseInGoodOrder(PosixSignalContext signal)
    {
        signal.Cancel = !_isClosing;
        _isClosing = true;
        EventPump.RequestClose();
    }

    private static string UserDataFolder() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skarn");

    private void RunFrame(float seconds)
    {
        Display.Size = _window.Size.ToVector();
        _host.Advance(seconds);
        _window.TakesText = Input.WantsText;
        _composer.Show();
        if (_sceneShown != Scenes.ActiveName)
        {
            _sceneShown = Scenes.ActiveName;
            Log.Info(SceneShownLine + _sceneShown);
        }
    }
}
