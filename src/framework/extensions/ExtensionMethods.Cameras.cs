namespace PyxaPlugin;

public static partial class ExtensionMethods
{
    /// <summary>The offsets, in pixels, widen the screen on each side. Its very edge is outside.</summary>
    public static bool IsOnScreen(this Camera? Cam, Vector3 WolrdPos, float WidthOffset = 0f, float HeightOffset = 0f)
    {
        if (Cam == null)
        {
            return false;
        }

        var point = Cam.WorldToScreen(WolrdPos);
        return point.X > -WidthOffset && point.X < Display.Width + WidthOffset
            && point.Y > -HeightOffset && point.Y < Display.Height + HeightOffset;
    }

    /// <summary>Where the main camera shows a point, measured from the centre of a canvas.</summary>
    public static Vector2 WorldToCanvasCoords(this Vector3 Pos, Vector2 CanvasSize) =>
        Camera.Main is { } camera ? (camera.WorldToViewport(Pos).XY() - new Vector2(0.5f)) * CanvasSize : Vector2.Zero;
}
