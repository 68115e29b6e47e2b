namespace Engine;

/// <summary>The keyboard and the mouse as of this frame. Keys typed into a text field are not reported.</summary>
public static class Input
{
    /// <summary>In window pixels, y up.</summary>
    public static Vector2 PointerPosition => InputSystem.Current.Pointers.Get(0).Position;

    /// <summary>True while a text field is being edited, so that the host can switch on text entry.</summary>
    public static bool WantsText => InputSystem.Current.Focus != null;

    public static bool IsHeld(Key key) => InputSystem.Current.Held.Contains(key);
}
