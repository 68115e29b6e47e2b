namespace Engine;

/// <summary>Finds what lies under a window pixel.</summary>
public static class HitTest
{
    // A button shrinks under the finger; its edge must not slip away from a press that stayed put.
    private const float Forgiveness = 24f;

    /// <summary>The active canvases, the hindmost first.</summary>
    public static IReadOnlyList<Canvas> Canvases => World.Current.System<CanvasSystem>().Canvases;

    /// <summary>The topmost object that stops the pointer there.</summary>
    public static SceneObject? At(Vector2 pixel) => Search(pixel, null);

    /// <summary>
    /// The object that hears a press on <paramref name="hit"/>: itself or the nearest parent that listens.
    /// </summary>
    public static SceneObject? PressTarget(SceneObject? hit) =>
        hit is null || Has<IPointerDownHandler>(hit) || Has<IPointerClickHandler>(hit) || Has<IPointerUpHandler>(hit)
            ? hit
            : PressTarget(hit.Transform.Parent?.SceneObject);

    /// <summary>Whether a press at the pixel would go to <paramref name="target"/>.</summary>
    public static bool Reaches(SceneObject target, Vector2 pixel, bool forgiving = false) =>
        ReferenceEquals(PressTarget(Search(pixel, forgiving ? target : null)), target);

    internal static SceneObject? Nearest<T>(SceneObject? hit) =>
        hit is null || Has<T>(hit) ? hit : Nearest<T>(hit.Transform.Parent?.SceneObject);

    private static SceneObject? Search(Vector2 pixel, SceneObject? enlarged)
    {
        var canvases = World.Current.System<CanvasSystem>().Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].TryProject(out var toScreen)
                && Search(canvases[i].Transform, toScreen, pixel, enlarged) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static SceneObject? Search(Transform node, Matrix3x2 toScreen, Vector2 pixel, SceneObject? enlarged)
    {
        var owner = node.SceneObject;
        if (!owner.IsActiveSelf || owner.IsDoomed || owner.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false }
            || !Matrix3x2.Invert(toScreen, out var toLocal))
        {
            return null;
        }

        Insets margin = ReferenceEquals(owner, enlarged) ? -Forgiveness : 0f;
        var inside = node is UiRect rect && margin.Shrink(rect.Bounds).Contains(Vector2.Transform(pixel, toLocal));
        if (!inside && Has<Mask>(owner))
        {
            return null;
        }

        for (var i = node.ChildCount - 1; i >= 0; i--)
        {
            var child = node.GetChild(i);
            if (Search(child, CanvasSpace.ToParent(child) * toScreen, pixel, enlarged) is { } hit)
            {
                return hit;
            }
        }

        return inside && StopsPointer(owner) ? owner : null;
    }

    private static bool StopsPointer(SceneObject owner) =>
        owner.Get<Graphic>() is { Enabled: true, BlocksPointer: true }
        || Has<IPointerDownHandler>(owner) || Has<IPointerClickHandler>(owner) || Has<IDragHandler>(owner);

    private static bool Has<T>(SceneObject owner)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is { Enabled: true } and T)
            {
                return true;
            }
        }

        return false;
    }
}
