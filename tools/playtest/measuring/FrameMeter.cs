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
    private long _bytesAtStart;

    public FrameMeter(GameDriver game, Viewer viewer)
    {
        _viewer = viewer;
        viewer.Window.SyncToScreen(false);
        game.FrameStarting += Start;
        game.FrameStepped += Finish;
    }

    /// <summary>Holds the game to sixty frames a second, so that background work has the time it has in play.</summary>
    public bool KeepsRealTime { get; set; }

    public FrameSeries Record(Action play)
    {
        var first = _frames.Count;
        play();
        return new FrameSeries(_frames[first..]);
    }

    /// <summary>What each new scene cost: the frame that built it, and those in which its templates arrive.</summary>
    public IEnumerable<(string Scene, double Milliseconds)> SceneLoads()
    {
        const int ArrivalFrames = 5;
        for (var i = 1; i < _frames.Count; i++)
        {
            if (_frames[i].Scene != _frames[i - 1].Scene && _frames[i].Scene is not ("" or SkarnGame.FirstScene))
            {
                yield return (_frames[i].Scene, _frames.Skip(i).Take(ArrivalFrames).Sum(frame => frame.Milliseconds));
            }
        }
    }

    private void Start() =>
        (_bytesAtStart, _start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void Finish()
    {
        _viewer.Show();
        _viewer.Window.Gl.Finish();
        var spent = Stopwatch.GetElapsedTime(_start);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart;
        _frames.Add(new FrameCost(spent.TotalMilliseconds, bytes, Scenes.ActiveName));
        if (KeepsRealTime)
        {
            DesktopGame.WaitOut(_start, TimeSpan.FromSeconds(GameDriver.FrameTime));
        }
    }
}
