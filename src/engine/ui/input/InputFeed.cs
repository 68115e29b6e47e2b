namespace Engine;

/// <summary>
/// Where a host reports what the player does. Events are queued and played in order at the start of the next frame,
/// so a press and release between two frames is still a click. Positions are window pixels with y up.
/// </summary>
public static class InputFeed
{
    public static void PointerDown(Vector2 pixel, int id = 0) => Post(new InputEvent(InputKind.PointerDown, pixel, id));

    public static void PointerMove(Vector2 pixel, int id = 0) => Post(new InputEvent(InputKind.PointerMove, pixel, id));

    public static void PointerUp(Vector2 pixel, int id = 0) => Post(new InputEvent(InputKind.PointerUp, pixel, id));

    /// <summary>At the mouse's position; positive is away from the player.</summary>
    public static void Wheel(float notches) => Post(new InputEvent(InputKind.Wheel, new Vector2(0f, notches)));

    /// <summary>May be repeated while the key is held.</summary>
    public static void KeyDown(Key key) => Post(new InputEvent(InputKind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Post(new InputEvent(InputKind.KeyUp, Key: key));

    public static void Text(string text) => Post(new InputEvent(InputKind.Text, Text: text));

    /// <summary>Lets go of every key and pointer without clicking, for when the window loses the focus.</summary>
    public static void ReleaseAll() => Post(new InputEvent(InputKind.ReleaseAll));

    private static void Post(InputEvent inputEvent) => InputSystem.Current.Events.Enqueue(inputEvent);
}
