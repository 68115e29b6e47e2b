/*
 * Adds the taps and waits for panels reached from the lobby and left through Back.
 */
namespace Skarn.Tests;

/// <summary>A lobby test that claims rewards.</summary>
public abstract class RoadTest : LobbyTest
{
    protected void Open(string button)
    {
        Game.Tap(button);
        Game.Wait(1.2f);
    }

    protected void DoubleTap(Button button)
    {
        // Measured once, so the second tap hits the same spot even if the first moves the button.
        var point = button.Rect.ScreenCenter();
        Game.TapAt(point);
        Game.TapAt(point);
    }

    protected void Leave()
    {
        Game.Tap("Back");
        Game.Until(() => Game.CanTap("Play"));
    }
}
