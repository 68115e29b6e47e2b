namespace Engine;

/// <summary>The keys the game listens to. Letters name a place on the keyboard, whatever its layout.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
}
