using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>A window onto whichever world is running. It opens when it first has to draw.</summary>
public sealed class Viewer(PixelSize size) : IDisposable
{
    private GameWindow? _window;
    private FrameComposer? _composer;

    public GameWindow Window => _window ??= new GameWindow(size);

    public void Draw() => (_composer ??= new FrameComposer(Window)).Draw();

    public void Save(string path)
    {
        Draw();
        Screenshot.Save(Window, path);
        Window.Present();
    }

    public void Dispose()
    {
        _composer?.Dispose();
        _window?.Dispose();
    }
}
