/*
 * Lays out the active children of a rectangle in rows, where a column is simply rows of one child.
 * Rebuild gathers the children, breaks them into rows, fits the group to the content if asked, and
 * only then places them, because alignment needs the final size. The two lists carry the result of
 * each step to the next.
 */
namespace Engine;

public enum Flow
{
    Row,
    Column,

    /// <summary>Rows that wrap at the group's width, or after <see cref="LayoutGroup.Columns"/> children.</summary>
    Grid,
}

/// <summary>Places its active children side by side, from the top left, at the sizes they have.</summary>
public sealed class LayoutGroup : UiLayout
{
    [NotCopied]
    private readonly List<UiRect> _items = [];
    /// <summary>
    /// End is the index in _items just after the row's last child; a row starts where the one
    /// before it ended.
    /// </summary>
    private readonly List<(int End, Vector2 Size)> _rows = [];

    public Flow Flow { get; set; }
    public float Spacing { get; set; }
    public Insets Padding { get; set; }
    /// <summary>
    /// From 0 for left and bottom to 1 for right and top; it moves the content in the group, each
    /// row in the width and each child in its row's height.
    /// </summary>
    public Vector2 Alignment { get; set; } = Align.Center;
    /// <summary>
    /// Zero or less lets a grid wrap by width.
    /// </summary>
    public int Columns { get; set; }

    /// <summary>Takes the width of its content.</summary>
    public bool FitWidth { get; set; }

    /// <summary>Takes the height of its content.</summary>
    public bool FitHeight { get; set; }

    /// <summary>Gives the children of a column its width, or those of a row its height.</summary>
    public bool StretchChildren { get; set; }

    protected override void Rebuild()
    {
        CollectItems();
        var content = BreakIntoRows(Padding.Shrink(Rect.Bounds).Width);
        var fitted = content + Padding.Total;
        if (FitWidth || FitHeight)
        {
            Rect.Size = new Vector2(FitWidth ? fitted.X : Rect.Size.X, FitHeight ? fitted.Y : Rect.Size.Y);
        }

        var room = Padding.Shrink(Rect.Bounds);
        // Y runs up, so rows start at the top and go down. With a room 100 high, content of 60 and
        // an alignment of 0.5, the first row starts 20 below the top.
        var (top, next) = (room.Max.Y - (room.Height - content.Y) * (1f - Alignment.Y), 0);
        foreach (var (end, size) in _rows)
        {
            for (var left = room.X + (room.Width - size.X) * Alignment.X; next < end; next++)
            {
                var item = _items[next];
                var corner = new Vector2(left, top - size.Y + (size.Y - item.Size.Y) * Alignment.Y);
                // Bounds are relative to the child's own origin, so taking off their minimum puts
                // the lower left corner, not the origin, on the spot.
                item.LocalPosition = (corner - item.Bounds.Min).WithZ();
                left += item.Size.X + Spacing;
            }

            top -= size.Y + Spacing;
        }

        _items.Clear();
    }

    private void CollectItems()
    {
        var room = Padding.Shrink(Rect.Bounds).Size;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is UiRect { SceneObject.IsActiveSelf: true } item
                && item.SceneObject.Get<LayoutItem>() is not { IgnoreLayout: true })
            {
                _items.Add(item);
                if (StretchChildren)
                {
                    // Must come before the rows are broken, which reads these sizes. A grid's
                    // children get the width, as a column's do.
                    item.Size = Flow == Flow.Row ? item.Size with { Y = room.Y } : item.Size with { X = room.X };
                }
            }
        }
    }

    private Vector2 BreakIntoRows(float width)
    {
        _rows.Clear();
        // Starting one spacing below zero cancels the gap before the first row: two rows of 20
        // with a spacing of 5 make 45. Without children the negative height is raised to zero on
        // return.
        var (content, start) = (new Vector2(0f, -Spacing), 0);
        while (start < _items.Count)
        {
            // The first child is taken unasked, so one wider than the group still gets a row and
            // the loop moves on.
            var (size, end) = (_items[start].Size, start + 1);
            for (; end < _items.Count && Fits(end - start, size.X + Spacing + _items[end].Size.X - width); end++)
            {
                size = new Vector2(size.X + Spacing + _items[end].Size.X, MathF.Max(size.Y, _items[end].Size.Y));
            }

            _rows.Add((end, size));
            content = new Vector2(MathF.Max(content.X, size.X), content.Y + Spacing + size.Y);
            start = end;
        }

        return Vector2.Max(content, Vector2.Zero);
    }

    private bool Fits(int placed, float excess) =>
        Flow == Flow.Row || (Flow == Flow.Grid && (Columns > 0 ? placed < Columns : excess < 0.5f));
}
