namespace Engine;

/// <summary>Where canvas objects are in the window, in pixels with y up.</summary>
public static class CanvasSpace
{
    /// <summary>All zeros for an object that is on no visible canvas.</summary>
    public static Matrix3x2 ToScreen(Transform transform)
    {
        if (transform.SceneObject.Get<Canvas>() is { } canvas)
        {
            return canvas.TryProject(out var toScreen) ? toScreen : default;
        }

        return transform.Parent is { } parent ? ToParent(transform) * ToScreen(parent) : default;
    }

    public static Vector2 ScreenCenter(this UiRect rect) => Vector2.Transform(rect.Bounds.Center, ToScreen(rect));

    /// <summary>The upright box around the rectangle.</summary>
    public static Rect ScreenBounds(this UiRect rect)
    {
        var matrix = ToScreen(rect);
        var reach = (Vector2.Abs(matrix.X * rect.Size.X) + Vector2.Abs(matrix.Y * rect.Size.Y)) / 2f;
        var center = Vector2.Transform(rect.Bounds.Center, matrix);
        return Rect.FromMinMax(center - reach, center + reach);
    }

    /// <summary>The local placement flattened onto the canvas: a turn about x or y shows as a squeeze.</summary>
    internal static Matrix3x2 ToParent(Transform transform)
    {
        var (position, scale, rotation) = (transform.LocalPosition, transform.LocalScale, transform.LocalRotation);
        if (rotation.IsIdentity)
        {
            return new Matrix3x2(scale.X, 0f, 0f, scale.Y, position.X, position.Y);
        }

        var (right, up) = (rotation.Rotate(Vector3.UnitX) * scale.X, rotation.Rotate(Vector3.UnitY) * scale.Y);
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }
}
