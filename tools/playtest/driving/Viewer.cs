using Skarn.Desktop;

namespace Skarn.Playtest;

/// <summary>A window onto whichever world is running. It opens when it first has to draw.</summary>
public sealed class Viewer(PixelSize size) : IDisposable
{
    private GameWindow? _window;
    private FrameComposer? _composer;

    public GameWindow Window => _window ??= OpenWindow();

    private FrameComposer Composer => _composer ??= new FrameComposer(Window);

    public void Draw() => Composer.Draw();

    /// <summary>A frame just as the game's own window makes it.</summary>
    public void Show() => Composer.Show();

    public FrameSplit LastFrame => Composer.LastFrame;

    public IEnumerable<(string Holder, long Bytes)> Census() => Composer.Census();

    public void Save(string path)
    {
        // A picture shows the smooth edges that a player with a GPU sees, also where we draw in software.
        var usual = Composer.Scene.Samples;
        Composer.Scene.Samples = SceneRenderer.FullSamples;
        Draw();
        Composer.Scene.Samples = usual;
        Screenshot.Save(Window, path);
        Window.Present();
    }

    public void Dispose()
    {
        _composer?.Dispose();
        _window?.Dispose();
    }

    private GameWindow OpenWindow()
    {
        var window = new GameWindow(size, exact: true);
        window.Open();
        return window;
    }
}
