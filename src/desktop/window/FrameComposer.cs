using System.Diagnostics;
using SkiaSharp;

namespace Skarn.Desktop;

/// <summary>Draws the running world into the window's back buffer: the 3D scene, then the canvas over it.</summary>
public sealed class FrameComposer : IDisposable
{
    // Skia's idle textures, labels written anew and finalised pictures free memory that nothing counts.
    private const int TrimEveryFrames = 120;

    private const double RehearsalMilliseconds = 4;

    private readonly GameWindow _window;
    private readonly SkiaLayer _skia = new();
    private readonly Queue<Action> _rehearsals;
    private bool _hasShown;
    private int _sceneLoads;
    private long _released;
    private int _untrimmedFrames;
    private World? _watched;
    private bool _disposed;

    public FrameComposer(GameWindow window)
    {
        _window = window;
        ProcessMemory.HoldLessFree();
        Scene = new SceneRenderer(window.Gl, _skia.Borrow);
        var strokes = CanvasRehearsal.Strokes().Select<Action<SKCanvas>, Action>(stroke => () => Paint(stroke));
        _rehearsals = new Queue<Action>(Scene.Rehearsals().Concat(strokes));
    }

    public SceneRenderer Scene { get; }

    /// <summary>Where the last frame's time went on this thread, for a bench to tell what slow frames spend.</summary>
    public FrameSplit LastFrame { get; private set; }

    /// <summary>
    /// Draws and shows a frame. After the very first, each spends a few milliseconds compiling shaders beforehand,
    /// so that this is over while the title shows and no battle stops for it.
    /// </summary>
    public void Show()
    {
        if (_hasShown)
        {
            Rehearse();
        }

        Draw();
        var drawn = Stopwatch.GetTimestamp();
        _window.Present();
        LastFrame = LastFrame with { SwapMs = Stopwatch.GetElapsedTime(drawn).TotalMilliseconds };
        _hasShown = true;
    }

    public void Draw()
    {
        WatchSceneChanges();
        FreeEarlierScene();
        var start = Stopwatch.GetTimestamp();
        Guard.Run((Scene, _window.Size), static frame => frame.Scene.Draw(frame.Size));
        var scene = Stopwatch.GetTimestamp();
        Paint(CanvasPainter.Draw);
        var canvas = Stopwatch.GetElapsedTime(scene).TotalMilliseconds;
        LastFrame = new FrameSplit(Stopwatch.GetElapsedTime(start, scene).TotalMilliseconds, canvas, 0);
        _released += Sprite.ReleaseIdleSizes();
        if (_released > ProcessMemory.WorthTrimming || ++_untrimmedFrames >= TrimEveryFrames)
        {
            ProcessMemory.TrimSoon();
            (_released, _untrimmedFrames) = (0, 0);
        }
    }

    /// <summary>Bytes of what the drawing keeps, by holder.</summary>
    public IEnumerable<(string Holder, long Bytes)> Census() => Scene.Census().Concat(_skia.Census());

    public void Dispose()
    {
        _disposed = true;
        _skia.Dispose();
        Scene.Dispose();
    }

    private void WatchSceneChanges()
    {
        if (!ReferenceEquals(_watched, World.Current))
        {
            _watched = World.Current;
            Scenes.Emptied += LetGoOfOldScene;
        }
    }

    /// <summary>The old scene's meshes, textures and free pages go before the new scene adds its own.</summary>
    private void LetGoOfOldScene()
    {
        if (_disposed)
        {
            return;
        }

        Scene.ForgetMeshes();
        _skia.Purge();
        ProcessMemory.TrimNow();
    }

    /// <summary>Behind the loader this pause is not seen, and the old scene's memory serves the new one.</summary>
    private void FreeEarlierScene()
    {
        if (_sceneLoads != Scenes.LoadCount && Scenes.LoadCount > 1)
        {
            Scene.ForgetMeshes();
            ProcessMemory.Reclaim(_skia.Purge);
        }

        _sceneLoads = Scenes.LoadCount;
    }

    /// <summary>One step at least: where the driver kept its compiled shaders, all are done in a few frames.</summary>
    private void Rehearse()
    {
        var start = Stopwatch.GetTimestamp();
        while (_rehearsals.TryDequeue(out var step))
        {
            Guard.Run(step);
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= RehearsalMilliseconds)
            {
                return;
            }
        }
    }

    private void Paint(Action<SKCanvas> painter)
    {
        var canvas = _skia.Begin(_window.Size);
        canvas.Save();
        Guard.Run(canvas, painter);
        canvas.RestoreToCount(1);
        _skia.End();
    }
}
