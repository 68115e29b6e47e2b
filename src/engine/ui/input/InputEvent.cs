/*
 * Carries one input from InputFeed to InputSystem; Kind tells which of the other fields matter.
 */
namespace Engine;

internal enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    ReleaseAll,
}

internal readonly record struct InputEvent(
    InputKind Kind, Vector2 Vector = default, int Pointer = 0, Key Key = default, string Text = "");
