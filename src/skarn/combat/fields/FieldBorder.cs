namespace Skarn;

/// <summary>The edge of the walkable ground: an anticlockwise polygon that is all in sight of the origin.</summary>
public sealed class FieldBorder(Vector2[] corners)
{
    /// <summary>Leaves no seam between two boxes for a ray to slip through.</summary>
    private const float Overlap = 0.1f;

    public float Radius { get; } = corners.Max(corner => corner.Length());

    public ReadOnlySpan<Vector2> Corners => corners;

    public Rect BoundsAt(IEnumerable<float> rotations)
    {
        var turned = rotations.SelectMany(degrees => corners.Select(corner => corner.Rotated(degrees))).ToList();
        return Rect.FromMinMax(turned.Aggregate(Vector2.Min), turned.Aggregate(Vector2.Max));
    }

    /// <summary>How far outside a point is; negative inside.</summary>
    public float DistanceTo(Vector2 point) => DistanceTo(point, out _);

    /// <summary>How far outside a point is, negative inside, and the point of the edge nearest to it.</summary>
    public float DistanceTo(Vector2 point, out Vector2 nearest)
    {
        var (closest, inside) = (float.MaxValue, false);
        nearest = point;
        for (var i = 0; i < corners.Length; i++)
        {
            Vector2 from = corners[i], along = Corner(i + 1) - from, offset = point - from;
            var share = Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared());
            if ((offset - along * share).LengthSquared() is var gap && gap < closest)
            {
                (closest, nearest) = (gap, from + along * share);
            }

            inside ^= offset.Y < 0f != offset.Y < along.Y && offset.X < along.X * offset.Y / along.Y;
        }

        return MathF.Sqrt(closest) * (inside ? -1f : 1f);
    }

    /// <summary>A box along each side, <paramref name="offset"/> outside it. They meet at the corners.</summary>
    public IEnumerable<FieldItem> Boxes(float offset, float thickness) =>
        corners.Select((from, i) =>
        {
            var along = (Corner(i + 1) - from).Normalized();
            var start = from - along * Overhang(i, offset);
            var end = Corner(i + 1) + along * Overhang(i + 1, offset);
            return new FieldItem
            {
                At = (start + end) / 2f + Outward(i) * offset,
                Size = new Vector2(Vector2.Distance(start, end) + Overlap, thickness),
                Turn = Maths.SignedAngle(Vector2.UnitX, along),
            };
        });

    /// <summary>Points all the way round, each with the step that takes it one unit further out.</summary>
    public IEnumerable<(Vector2 Point, Vector2 Outward)> Samples(float spacing) =>
        corners.SelectMany((from, i) =>
        {
            var count = Maths.CeilToInt(Vector2.Distance(from, Corner(i + 1)) / spacing);
            return Enumerable.Range(0, count).Select(step => (
                Vector2.Lerp(from, Corner(i + 1), (float)step / count),
                Vector2.Lerp(Mitre(i), Mitre(i + 1), (float)step / count)));
        });

    private Vector2 Corner(int i) => corners[(i + corners.Length) % corners.Length];

    private Vector2 Outward(int side) => (Corner(side + 1) - Corner(side)).Normalized().Rotated(-90f);

    private Vector2 Mitre(int corner)
    {
        Vector2 before = Outward(corner - 1), after = Outward(corner);
        return (before + after) / (1f + Vector2.Dot(before, after));
    }

    private float Overhang(int corner, float offset)
    {
        var bend = Maths.SignedAngle(Outward(corner - 1), Outward(corner)) * Maths.DegToRad;
        return MathF.Max(0f, offset * MathF.Tan(bend / 2f));
    }
}
