namespace Engine;

/// <summary>
/// The state of one pointer. Positions are window pixels with y up. It is reused: copy what you keep.
/// </summary>
public sealed class PointerEventData
{
    public int PointerId { get; init; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>The last movement.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches turned, positive away from the player.</summary>
    public float Wheel { get; internal set; }

    public bool IsDown { get; internal set; }
    public bool IsDragging { get; internal set; }

    internal SceneObject? Pressed { get; set; }
    internal SceneObject? Dragged { get; set; }
    internal bool IsOverPressed { get; set; }
}
