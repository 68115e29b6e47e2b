namespace Skarn.Playtest;

/// <summary>A canvas object that is active and not faded out.</summary>
/// <param name="Order">Its place in the drawing order.</param>
/// <param name="Bounds">In window pixels.</param>
/// <param name="Clip">What the window and the masks above it let through.</param>
public sealed record Widget(SceneObject Object, int Order, Rect Bounds, Rect Clip)
{
    public bool IsOnScreen => Clip is { Width: > 0f, Height: > 0f } && Bounds.Overlaps(Clip);

    public Rect VisiblePart => Intersect(Bounds, Clip);

    public Label? Label =>
        Object.Get<Label>() is { Enabled: true, Alpha: > 0.05f, Text.Length: > 0 } shown ? shown : null;

    public string? Text => Label?.PlainText.ReplaceLineEndings(" ").Trim();

    /// <summary>Whether it listens for presses and is not locked.</summary>
    public bool IsPressable =>
        ReferenceEquals(HitTest.PressTarget(Object), Object) && Object.Get<Control>() is not { Responds: false };

    public string Path => PathOf(Object.Transform);

    public static Rect Intersect(Rect a, Rect b) =>
        Rect.FromMinMax(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    /// <summary>A pixel at which a press goes to this widget: its middle, unless something covers that.</summary>
    public Vector2? PressPoint()
    {
        ReadOnlySpan<float> shares = [0.5f, 0.25f, 0.75f, 0.03f, 0.97f];
        foreach (var up in shares)
        {
            foreach (var across in shares)
            {
                var point = VisiblePart.Min + VisiblePart.Size * new Vector2(across, up);
                if (IsOnScreen && HitTest.Reaches(Object, point))
                {
                    return point;
                }
            }
        }

        return null;
    }

    private static string PathOf(Transform node) =>
        node.Parent is { } parent ? $"{PathOf(parent)}/{node.SceneObject.Name}" : node.SceneObject.Name;
}
