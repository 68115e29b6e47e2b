namespace Skarn.Desktop;

/// <summary>
/// Where scenery opens this frame: a circle of pixels round each sight, through what is nearer than a little past its
/// middle. A prop's dark shell opens deeper, so that the hollow of a tree cut open does not show.
/// </summary>
internal sealed class SightHoles
{
    /// <summary>Each hole takes two vectors: x and y in pixels from the bottom left and a radius in pixels, then the
    /// window depths to which surfaces and shells open, and that of the middle, which a round part's front must pass
    /// for the part to open whole.</summary>
    public const int Most = 8;

    /// <summary>The hole is this much wider than its sight, so that a creature's outline stands clear.</summary>
    private const float Margin = 1.1f;

    /// <summary>How far past the sight's middle, in its radii, surfaces and shells open.</summary>
    private const float Depth = 0.3f;

    private const float ShellDepth = 1.5f;

    private readonly List<(Vector4 Circle, Vector4 Depths)> _holes = [];
    private Viewpoint _view;
    private PixelSize _size;

    /// <summary>The window's, in which the holes are measured.</summary>
    public PixelSize Size => _size;

    public void Find(DrawList list, PixelSize size)
    {
        (_view, _size) = (list.View, size);
        _holes.Clear();
        foreach (var sight in list.Sights)
        {
            var deep = Project(sight.Center + _view.Forward * (sight.Radius * Depth));
            var deeper = Project(sight.Center + _view.Forward * (sight.Radius * ShellDepth));
            var middle = Project(sight.Center);
            var radius = _view.HeightShare(sight.Center, sight.Radius * Margin) * size.Height;
            if (deeper.W > 0f && middle.W > 0f && radius > 0.5f)
            {
                _holes.Add((new Vector4(middle.X, middle.Y, radius, 0f), new Vector4(deep.Z, deeper.Z, middle.Z, 0f)));
            }
        }
    }

    /// <summary>Fills the span with the holes that may open in the draw, two vectors each, and counts them.</summary>
    public int Into(in MeshDraw draw, Span<Vector4> holes)
    {
        if (_holes.Count == 0)
        {
            return 0;
        }

        var (least, most, nearest) = Reach(draw.Mesh.Bounds.Transformed(draw.World));
        var count = 0;
        foreach (var (circle, depths) in _holes)
        {
            var r = circle.Z;
            if (2 * count + 1 < holes.Length && depths.Y > nearest && circle.X + r > least.X && circle.X - r < most.X
                && circle.Y + r > least.Y && circle.Y - r < most.Y)
            {
                (holes[2 * count], holes[2 * count + 1]) = (circle, depths);
                count++;
            }
        }

        return count;
    }

    /// <summary>The box's rectangle on the screen and its nearest depth; all the screen if it passes the eye.</summary>
    private (Vector2 Least, Vector2 Most, float Nearest) Reach(in Bounds bounds)
    {
        var (least, most, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 1f);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var at = Project(point);
            if (at.W <= 0f)
            {
                return (new Vector2(float.MinValue), new Vector2(float.MaxValue), 0f);
            }

            var pixel = new Vector2(at.X, at.Y);
            (least, most, nearest) = (Vector2.Min(least, pixel), Vector2.Max(most, pixel), MathF.Min(nearest, at.Z));
        }

        return (least, most, nearest);
    }

    /// <summary>Pixels and window depth, with the clip space's w.</summary>
    private Vector4 Project(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1f), _view.ViewProjection);
        var ndc = clip.AsVector3() / clip.W;
        var pixels = (new Vector2(ndc.X, ndc.Y) * 0.5f + new Vector2(0.5f)) * new Vector2(_size.Width, _size.Height);
        return new Vector4(pixels, ndc.Z * 0.5f + 0.5f, clip.W);
    }
}
