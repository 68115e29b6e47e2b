namespace Skarn;

/// <summary>
/// Chainable set-up for widgets. Each works on an object, its rectangle or any of its components, and returns what it
/// was given. Offsets have y up.
/// </summary>
public static class Placement
{
    /// <summary>Adds children, and components that are not yet on an object.</summary>
    public static T With<T>(this T widget, params IEnumerable<Entity> parts) where T : Entity
    {
        var owner = ObjectOf(widget);
        foreach (var part in parts)
        {
            _ = part is Component { SceneObject: null } loose ? owner.Add(loose) : (Entity)owner.Add(ObjectOf(part));
        }

        return widget;
    }

    /// <summary>Puts the widget's corner or edge on the same corner or edge of its parent, plus an offset.</summary>
    public static T Pin<T>(this T widget, Vector2 align, float x = 0f, float y = 0f) where T : Entity
    {
        RectOf(widget).Pivot = align;
        widget.On(align, x, y);

        // A button must shrink towards its middle when pressed.
        return ObjectOf(widget).Get<Button>() is null ? widget : widget.Pivoted(Align.Center);
    }

    /// <summary>Puts the widget's pivot, normally its middle, on a point of its parent, plus an offset.</summary>
    public static T On<T>(this T widget, Vector2 anchor, float x = 0f, float y = 0f) where T : Entity
    {
        var rect = RectOf(widget);
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        return widget;
    }

    /// <summary>Offsets the widget from the middle of its parent.</summary>
    public static T At<T>(this T widget, float x, float y) where T : Entity => widget.On(Align.Center, x, y);

    public static T Sized<T>(this T widget, float width, float height) where T : Entity
    {
        RectOf(widget).SizeDelta = new Vector2(width, height);
        return widget;
    }

    public static T Wide<T>(this T widget, float width) where T : Entity =>
        widget.Sized(width, RectOf(widget).SizeDelta.Y);

    /// <summary>Stretches over the whole parent, less a margin.</summary>
    public static T Stretch<T>(this T widget, Insets margin = default) where T : Entity =>
        widget.Span(Vector2.Zero, Vector2.One, margin);

    /// <summary>Stretches between two points of the parent, less a margin.</summary>
    public static T Span<T>(this T widget, Vector2 from, Vector2 to, Insets margin = default) where T : Entity
    {
        var rect = RectOf(widget);
        (rect.AnchorMin, rect.AnchorMax) = (from, to);
        rect.SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return widget;
    }

    /// <summary>A strip along the parent's top, bottom, left or right edge.</summary>
    public static T Dock<T>(this T widget, Vector2 edge, float thickness, Insets margin = default) where T : Entity
    {
        RectOf(widget).Pivot = edge;
        return edge switch
        {
            { Y: 1f } => widget.Span(Align.TopLeft, Align.TopRight, margin with { Bottom = -margin.Top - thickness }),
            { Y: 0f } => widget.Span(default, Align.BottomRight, margin with { Top = -margin.Bottom - thickness }),
            { X: 0f } => widget.Span(default, Align.TopLeft, margin with { Right = -margin.Left - thickness }),
            _ => widget.Span(Align.BottomRight, Align.TopRight, margin with { Left = -margin.Right - thickness }),
        };
    }

    /// <summary>Changes the point it scales and turns about, without moving it.</summary>
    public static T Pivoted<T>(this T widget, Vector2 pivot) where T : Entity
    {
        var rect = RectOf(widget);
        var (min, max) = (rect.OffsetMin, rect.OffsetMax);
        rect.Pivot = pivot;
        rect.SetOffsets(min, max);
        return widget;
    }

    public static T Turned<T>(this T widget, float degrees) where T : Entity
    {
        RectOf(widget).LocalRotation = Rotations.AboutZ(degrees);
        return widget;
    }

    public static T Scaled<T>(this T widget, float scale) where T : Entity
    {
        RectOf(widget).LocalScale = new Vector3(scale);
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Entity
    {
        ObjectOf(widget).Name = name;
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Entity
    {
        ObjectOf(widget).SetActive(false);
        return widget;
    }

    /// <summary>Keeps its own place inside a row, column or grid.</summary>
    public static T Floating<T>(this T widget) where T : Entity => widget.With(new LayoutItem { IgnoreLayout = true });

    /// <summary>Names the widget's object, for the fields that show and hide it.</summary>
    public static T AsObject<T>(this T widget, out SceneObject named) where T : Entity
    {
        named = ObjectOf(widget);
        return widget;
    }

    /// <summary>Any other setting, without breaking the chain.</summary>
    public static T Set<T>(this T widget, Action<T> change) where T : Entity
    {
        change(widget);
        return widget;
    }

    private static UiRect RectOf(Entity widget) => (UiRect)ObjectOf(widget).Transform;

    private static SceneObject ObjectOf(Entity widget) => widget switch
    {
        Component component => component.SceneObject,
        Transform transform => transform.SceneObject,
        _ => (SceneObject)widget,
    };
}
