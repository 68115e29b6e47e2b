namespace Skarn.Tests;

/// <summary>A world with one screen canvas, on which a unit is half a pixel.</summary>
public abstract class CanvasTest : WorldTest
{
    protected CanvasTest()
    {
        Display.Size = new Vector2(960, 540);
        Screen = Ui.Screen();
    }

    protected Canvas Screen { get; }

    /// <summary>The pixel at an offset, in units, from the middle of the screen.</summary>
    protected static Vector2 Pixel(float x, float y) => Display.Size / 2 + new Vector2(x, y) * Canvas.ScreenScale;

    protected T Show<T>(Func<T> build) where T : Entity
    {
        var widget = World.Wire(() => build().Set(made => Screen.With(made)));
        Step();
        return widget;
    }

    /// <summary>Presses at the first pixel, moves through the rest a frame apart, and lets go at the last.</summary>
    protected void Touch(params Vector2[] path)
    {
        InputFeed.PointerDown(path[0]);
        foreach (var pixel in path[1..])
        {
            InputFeed.PointerMove(pixel);
            Step();
        }

        InputFeed.PointerUp(path[^1]);
        Step();
    }
}
