namespace Skarn.Desktop;

/// <summary>Draws the running world into the window's back buffer: the 3D scene, then the canvas over it.</summary>
public sealed class FrameComposer(GameWindow window) : IDisposable
{
    private readonly SceneRenderer _scene = new(window.Gl);
    private readonly SkiaLayer _skia = new();

    public SceneRenderer Scene => _scene;

    public void Draw()
    {
        var size = window.Size;
        Guard.Run((_scene, size), static frame => frame._scene.Draw(frame.size));
        var canvas = _skia.Begin(size);
        Guard.Run(canvas, CanvasPainter.Draw);
        canvas.RestoreToCount(1);
        _skia.End();
    }

    public void Dispose()
    {
        _skia.Dispose();
        _scene.Dispose();
    }
}
