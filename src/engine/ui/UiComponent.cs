namespace Engine;

/// <summary>A component for an object whose transform is a <see cref="UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => (UiRect)Transform;

    /// <summary>A window pixel in this object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(CanvasSpace.ToScreen(Transform), out var inverse)
            ? Vector2.Transform(pixel, inverse)
            : default;
}
