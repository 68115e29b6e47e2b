using System.Diagnostics;
using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>
/// Draws every frame that a driver steps, as the game's window does, and times it from before the world's step until
/// the picture is finished and shown.
/// </summary>
public sealed class FrameMeter
{
    private readonly Viewer _viewer;
    private readonly List<FrameCost> _frames = new(1 << 16);
    private long _start;
    private double _busyAtStart;
    private long _bytesAtStart;
    private (int, int, int) _collectionsAtStart;
    private bool _stirred;

    public FrameMeter(GameDriver game, Viewer viewer)
    {
        _viewer = viewer;
        viewer.Window.SyncToScreen(false);
        game.FrameStarting += Start;
        game.FrameStepped += Finish;
    }

    /// <summary>Holds the game to sixty frames a second, so that background work has the time it has in play.</summary>
    public bool KeepsRealTime { get; set; }

    /// <summary>Told where each frame is, if the memory is being sampled.</summary>
    public MemorySampler? Sampler { get; set; }

    /// <summary>Marks the next frame as one that the bench itself stirred.</summary>
    public void Stirred() => _stirred = true;

    public FrameSeries Record(Action play)
    {
        var first = _frames.Count;
        play();
        return new FrameSeries(_frames[first..]);
    }

    /// <summary>
    /// What each new scene cost: the frame that built it and those in which its templates arrive, and the worst frame
    /// from the one before it, which frees the old scene, to the last of those.
    /// </summary>
    public IEnumerable<SceneLoad> SceneLoads()
    {
        const int ArrivalFrames = 5;
        for (var i = 1; i < _frames.Count; i++)
        {
            if (_frames[i].Scene != _frames[i - 1].Scene && _frames[i].Scene is not ("" or SkarnGame.FirstScene))
            {
                var arrival = _frames.Skip(i).Take(ArrivalFrames).ToList();
                var worst = _frames.Skip(i - 1).Take(ArrivalFrames + 1).MaxBy(frame => frame.Milliseconds);
                yield return new SceneLoad(_frames[i].Scene, arrival.Sum(frame => frame.Milliseconds), worst);
            }
        }
    }

    private static (int, int, int) Collections() =>
        (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

    private void Start()
    {
        Sampler?.Mark(MemorySampler.Phase.Step);
        _collectionsAtStart = Collections();
        (_bytesAtStart, _busyAtStart) = (GC.GetAllocatedBytesForCurrentThread(), ThreadTimes.ThisThreadMs());
        _start = Stopwatch.GetTimestamp();
    }

    private void Finish()
    {
        var stepped = Stopwatch.GetElapsedTime(_start);
        Sampler?.Mark(MemorySampler.Phase.Draw);
        _viewer.Show();
        var drawn = Stopwatch.GetElapsedTime(_start);
        Sampler?.Mark(MemorySampler.Phase.Finish);
        _viewer.Window.Gl.Finish();
        var spent = Stopwatch.GetElapsedTime(_start);
        var busy = ThreadTimes.ThisThreadMs() - _busyAtStart;
        Sampler?.Mark(MemorySampler.Phase.Between);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart;
        var (young, middle, old) = Collections();
        var (youngBefore, middleBefore, oldBefore) = _collectionsAtStart;
        _frames.Add(new FrameCost(
            spent.TotalMilliseconds, stepped.TotalMilliseconds, (drawn - stepped).TotalMilliseconds, bytes,
            Scenes.ActiveName, (young - youngBefore, middle - middleBefore, old - oldBefore), FrameEvents.Take(),
            _stirred, busy, _viewer.LastFrame));
        _stirred = false;
        if (KeepsRealTime)
        {
            DesktopGame.WaitOut(_start, TimeSpan.FromSeconds(GameDriver.FrameTime));
        }
    }
}
