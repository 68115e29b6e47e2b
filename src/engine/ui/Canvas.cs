namespace Engine;

/// <summary>
/// The root of a tree of widgets. On screen it covers the window and is at least 1920 by 1080 units, which are also
/// world units from the bottom left corner. In the world it faces the camera from its object's place. Canvases do
/// not nest.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static Vector2 ReferenceSize => new(1920f, 1080f);

    /// <summary>Pixels to a unit of a screen canvas.</summary>
    public static float ScreenScale =>
        MathF.Min(Display.Size.X / ReferenceSize.X, Display.Size.Y / ReferenceSize.Y);

    /// <summary>The text of world canvases is drawn over all their pictures.</summary>
    public bool InWorld { get; init; }

    /// <summary>Higher is drawn later. Every screen canvas covers every world canvas. Read on enabling.</summary>
    public int SortOrder { get; set; }

    protected override void OnEnable()
    {
        World.Current.System<CanvasSystem>().Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => World.Current.System<CanvasSystem>().Canvases.Remove(this);

    internal void FitToScreen()
    {
        if (!InWorld)
        {
            Rect.Size = Display.SafeArea.Size / ScreenScale;
            Rect.Position = (Display.SafeArea.Min / ScreenScale + Rect.Size * Rect.Pivot).WithZ();
        }
    }

    /// <summary>From canvas units to window pixels; false when the camera does not see the canvas.</summary>
    internal bool TryProject(out Matrix3x2 toScreen)
    {
        var (origin, scale) = (Transform.Position.XY() * ScreenScale, ScreenScale);
        var visible = !InWorld || TryProjectFromWorld(out origin, out scale);
        toScreen = new Matrix3x2(scale, 0f, 0f, scale, origin.X, origin.Y);
        return visible;
    }

    private bool TryProjectFromWorld(out Vector2 origin, out float scale)
    {
        (origin, scale) = (default, 0f);
        if (Camera.Main.OrNull() is not { } camera)
        {
            return false;
        }

        var place = camera.WorldToScreen(Transform.Position);
        var above = camera.WorldToScreen(Transform.Position + camera.Transform.Up);
        (origin, scale) = (place.XY(), (above.Y - place.Y) * MathF.Abs(Transform.WorldScale.Y));

        // Children may stray from the origin, so only a canvas well off the screen is skipped.
        var offCenter = Vector2.Abs(origin / Display.Size - Align.Center);
        return place.Z > 0f && offCenter.X < 0.75f && offCenter.Y < 0.9f;
    }
}
