namespace Skarn.Playtest;

/// <summary>Reads the canvases as a player would see them.</summary>
public static class ScreenReader
{
    private const float Faintest = 0.05f;

    /// <summary>In drawing order, with those that lie off the screen.</summary>
    public static List<Widget> Widgets()
    {
        List<Widget> widgets = [];
        foreach (var canvas in HitTest.Canvases)
        {
            Collect(canvas.Transform, new Rect(0f, 0f, Display.Width, Display.Height), 1f, widgets);
        }

        return widgets;
    }

    /// <summary>
    /// What is on screen with a name ("Close"), the end of a path ("Shop/Close"), a whole text in any case, or the
    /// text of an identifier ("SID_PLAY"). The topmost comes first.
    /// </summary>
    public static IEnumerable<Widget> Find(string textOrName) => Find(Widgets(), textOrName);

    /// <summary>Where to press for a text or name; null when every match is locked or covered.</summary>
    public static Vector2? TapPoint(string textOrName) => TapPoint(Widgets(), textOrName);

    /// <summary>The first of these that can be pressed, and where.</summary>
    public static (string Name, Vector2 Point)? FirstTappable(IEnumerable<string> textsOrNames)
    {
        var widgets = Widgets();
        foreach (var name in textsOrNames)
        {
            if (TapPoint(widgets, name) is { } point)
            {
                return (name, point);
            }
        }

        return null;
    }

    /// <summary>Every control that a press can reach now.</summary>
    public static IEnumerable<Widget> Tappable() =>
        Widgets().Where(widget => widget.IsPressable && widget.PressPoint() is not null);

    public static string Describe()
    {
        var texts = Widgets().Where(widget => widget.IsOnScreen).Select(widget => widget.Text).OfType<string>();
        var controls = Tappable().Select(control => string.Join('/', control.Path.Split('/').TakeLast(2)));
        return $"scene: {Scenes.ActiveName}\ntexts: {string.Join(" | ", texts)}\ntaps: {string.Join(" | ", controls)}";
    }

    private static Vector2? TapPoint(List<Widget> widgets, string textOrName) => Find(widgets, textOrName)
        .Select(found => ControlFor(found, widgets) is { IsPressable: true } control ? control.PressPoint() : null)
        .FirstOrDefault(point => point is not null);

    private static IEnumerable<Widget> Find(List<Widget> widgets, string textOrName)
    {
        var text = textOrName.StartsWith("SID_", StringComparison.Ordinal) ? Locale.GetText(textOrName) : textOrName;
        text = text.ReplaceLineEndings(" ");
        var isPath = textOrName.Contains('/');
        return Enumerable.Reverse(widgets).Where(widget => widget.IsOnScreen
            && (widget.Object.Name == textOrName
                || string.Equals(widget.Text, text, StringComparison.OrdinalIgnoreCase)
                || (isPath && $"/{widget.Path}".EndsWith($"/{textOrName}", StringComparison.Ordinal))));
    }

    /// <summary>The widget's own control, or else the first one inside it, around it, or beneath it.</summary>
    private static Widget? ControlFor(Widget found, List<Widget> widgets)
    {
        var control = found.Object.SelfAndDescendants()
                .FirstOrDefault(inner => inner.IsActiveInHierarchy && HitTest.PressTarget(inner) == inner)
            ?? HitTest.PressTarget(found.Object);
        if (control is not null)
        {
            return widgets.Find(widget => ReferenceEquals(widget.Object, control));
        }

        var beneath = HitTest.PressTarget(HitTest.At(found.VisiblePart.Center));
        return widgets.Find(widget => ReferenceEquals(widget.Object, beneath) && widget.Order < found.Order);
    }

    private static void Collect(Transform node, Rect clip, float alpha, List<Widget> widgets)
    {
        var owner = node.SceneObject;
        alpha *= owner.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1f;
        if (!owner.IsActiveSelf || alpha < Faintest)
        {
            return;
        }

        if (node is UiRect rect && rect.ScreenBounds() is { Width: > 0f, Height: > 0f } bounds)
        {
            widgets.Add(new Widget(owner, widgets.Count, bounds, clip));
            clip = owner.Get<Mask>() is { Enabled: true } ? Widget.Intersect(clip, bounds) : clip;
        }

        foreach (var child in node.Children)
        {
            Collect(child, clip, alpha, widgets);
        }
    }
}
