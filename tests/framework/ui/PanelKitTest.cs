/*
 * Gives each test its own canvas. Widget builds a 200-unit square that the test must still add to
 * Screen, and Tap converts a widget's position to pixels, presses and releases there, then steps
 * once before the test looks at the result.
 */
namespace Skarn.Tests;

/// <summary>A screen to put widgets on, and a pointer that reaches them through real hit-testing.</summary>
public abstract class PanelKitTest : WorldTest
{
    protected PanelKitTest() => Screen = new SceneObject("Screen", new UiRect()) { new Canvas() };

    protected SceneObject Screen { get; }

    protected static SceneObject Widget(params Component[] components)
    {
        var widget = new SceneObject("Widget", new UiRect { SizeDelta = new Vector2(200f) });
        Array.ForEach(components, component => widget.Add(component));
        return widget;
    }

    protected static Vector2 PixelOf(Component widget) => widget.Transform.Position.XY() * Canvas.ScreenScale;

    protected void Tap(Component widget)
    {
        InputFeed.PointerDown(PixelOf(widget));
        InputFeed.PointerUp(PixelOf(widget));
        Step();
    }
}
