using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>Takes stops one by one, and collects their pictures and faults.</summary>
/// <param name="folder">Where the pictures go. Without one the screens are only checked, with no display.</param>
public sealed class Tour(LaunchOptions launch, string? folder) : IDisposable
{
    private readonly Viewer? _viewer = folder is null ? null : new Viewer(launch.Size);
    private GameDriver _game = null!;
    private string _stop = "";

    public int Screens { get; private set; }

    public List<string> Faults { get; } = [];

    public static string NameOf(ITourStop stop) => stop.GetType().Name.Replace("Stop", "").ToLowerInvariant();

    public void Visit(ITourStop stop)
    {
        _stop = NameOf(stop);
        using (_game = new GameDriver(launch, _viewer))
        {
            try
            {
                stop.Visit(_game, this);
            }
            catch (Exception fault) when (fault is not StartupException)
            {
                Faults.Add($"{_stop}: {(fault is PlaytestException ? fault.Message : fault)}");
            }
        }

        Faults.AddRange(_game.Errors.Take().Select(error => $"{_stop}: {error}"));
    }

    /// <summary>Lets animations finish, then checks what is on screen and saves it as "stop-name.png".</summary>
    /// <param name="zoomedOut">The player has made things small on purpose.</param>
    public void Capture(string name, float settleSeconds = 0.7f, bool zoomedOut = false)
    {
        _game.Wait(settleSeconds);
        Screens++;
        var faults = ScreenChecks.Faults();
        if (folder is not null)
        {
            _game.Shot(Path.Combine(folder, $"{_stop}-{name}.png"));
        }

        faults.AddRange(zoomedOut ? [] : ScreenChecks.SmallPrint(_game));
        Faults.AddRange(faults.Select(fault => $"{_stop}-{name}: {fault}"));
    }

    public void Dispose() => _viewer?.Dispose();
}
