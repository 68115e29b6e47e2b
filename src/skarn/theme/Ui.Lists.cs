namespace Skarn;

public static partial class Ui
{
    /// <summary>
    /// Children side by side. It takes the size of its content, growing away from where it is pinned.
    /// </summary>
    public static LayoutGroup Row(float spacing, params IEnumerable<Entity> children) =>
        Group(Flow.Row, spacing).With(children);

    /// <inheritdoc cref="Row"/>
    public static LayoutGroup Column(float spacing, params IEnumerable<Entity> children) =>
        Group(Flow.Column, spacing).With(children);

    /// <inheritdoc cref="Row"/>
    public static LayoutGroup Grid(int columns, float spacing, params IEnumerable<Entity> children) =>
        Group(Flow.Grid, spacing).Set(grid => grid.Columns = columns).With(children);

    /// <summary>
    /// A view that fills its parent and scrolls a row, column or grid. Short content is centred across it.
    /// </summary>
    public static ScrollView Scroll(LayoutGroup content)
    {
        var sideways = content.Flow == Flow.Row;
        content.Padding = content.Padding == default ? Gap : content.Padding;
        return Scroll(content.Pin(sideways ? Align.Left : Align.Top).Rect, sideways, !sideways);
    }

    public static ScrollView Scroll(UiRect content, bool horizontal, bool vertical) =>
        Make("Scroll", 0f, 0f, new ScrollView { Content = content, Horizontal = horizontal, Vertical = vertical })
            .Stretch().With(new Mask(), content);

    private static LayoutGroup Group(Flow flow, float spacing) =>
        Make(flow.ToString(), 0f, 0f, new LayoutGroup
        {
            Flow = flow,
            Spacing = spacing,
            FitWidth = true,
            FitHeight = true,
        });
}
