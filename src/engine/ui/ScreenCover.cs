namespace Engine;

/// <summary>
/// Declares the graphic on its object opaque. While it fills the window unfaded, nothing behind it is drawn, which
/// spares a full-screen page the cost of the 3D scene and the screen under it.
/// </summary>
public sealed class ScreenCover : UiComponent
{
    private const float Rounding = 0.5f;

    private static readonly WorldLocal<List<ScreenCover>> Live = new(static () => []);

    /// <summary>How many covers hide the whole window right now.</summary>
    public static int Count
    {
        get
        {
            var count = 0;
            foreach (var cover in Live.Value)
            {
                count += cover.HidesAll ? 1 : 0;
            }

            return count;
        }
    }

    internal bool HidesAll
    {
        get
        {
            for (var level = Transform; level is not null; level = level.Parent)
            {
                if (level.SceneObject.Get<CanvasGroup>() is { Enabled: true, Alpha: < 1f }
                    || level.SceneObject.Get<Mask>() is not null
                    || level.SceneObject.Get<Canvas>() is { Enabled: false })
                {
                    return false;
                }
            }

            var bounds = ((Insets)(-Rounding)).Shrink(Rect.ScreenBounds());
            return Get<Graphic>() is { Enabled: true, Alpha: >= 1f } && Transform.Rotation.IsIdentity
                && bounds.Contains(Vector2.Zero) && bounds.Contains(Display.Size);
        }
    }

    protected override void OnEnable() => Live.Value.Add(this);

    protected override void OnDisable() => Live.Value.Remove(this);
}
