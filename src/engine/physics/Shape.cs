/*
 * Answers distance, overlap and ray questions for colliders and the path grid, with IsBox choosing
 * the formula. Box questions are first turned into the box's own axes by ToLocal, where its sides
 * are upright, so Right must be a unit vector. A circle keeps its radius in both parts of
 * HalfSize. Shapes that just touch count as overlapping.
 */
namespace Engine;

/// <summary>A circle or a turned box on the x, y plane, in world units.</summary>
public readonly struct Shape
{
    private Shape(Vector2 center, Vector2 right, Vector2 halfSize, bool isBox)
    {
        Center = center;
        Right = right;
        HalfSize = halfSize;
        IsBox = isBox;
    }

    public Vector2 Center { get; }
    public Vector2 Right { get; }
    public Vector2 HalfSize { get; }
    public bool IsBox { get; }

    public Vector2 Up => new(-Right.Y, Right.X);
    public float Radius => HalfSize.X;

    /// <summary>Half the size of the axis-aligned bounds.</summary>
    public Vector2 Extents => IsBox ? Vector2.Abs(Right) * HalfSize.X + Vector2.Abs(Up) * HalfSize.Y : HalfSize;

    public static Shape Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, new Vector2(radius), false);

    /// <param name="right">The unit direction of the box's own x axis.</param>
    public static Shape Box(Vector2 center, Vector2 right, Vector2 size) => new(center, right, size / 2f, true);

    /// <summary>Zero for a point inside.</summary>
    public float DistanceTo(Vector2 point) =>
        IsBox
            ? Vector2.Max(Vector2.Abs(ToLocal(point - Center)) - HalfSize, Vector2.Zero).Length()
            : MathF.Max(Vector2.Distance(point, Center) - Radius, 0f);

    /// <summary>
    /// A circle is reduced to its centre: radii 1 and 2 with centres 3 apart give a distance of 2
    /// &lt;= 2, an overlap. Two boxes are apart when an axis of either separates them, so both are
    /// asked.
    /// </summary>
    public bool Overlaps(in Shape other) =>
        !other.IsBox ? DistanceTo(other.Center) <= other.Radius
        : !IsBox ? other.DistanceTo(Center) <= Radius
        : !HasSeparatingAxis(other) && !other.HasSeparatingAxis(this);

    /// <summary>Where a ray with a unit direction enters the shape. A ray that starts inside finds nothing.</summary>
    public bool Raycast(Vector2 origin, Vector2 direction, out float distance, out Vector2 point, out Vector2 normal) =>
        IsBox
            ? RaycastBox(origin, direction, out distance, out point, out normal)
            : RaycastCircle(origin, direction, out distance, out point, out normal);

    /// <summary>
    /// Takes an offset from the centre or a direction, not a world position, as it only projects
    /// onto the two axes.
    /// </summary>
    private Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Right), Vector2.Dot(offset, Up));

    private bool HasSeparatingAxis(in Shape other)
    {
        var gap = Vector2.Abs(ToLocal(other.Center - Center));
        // The other box's half sizes are projected onto this box's axes. With half sizes of 1 and
        // a turn of 45 degrees, reach is 1 + 0.707 + 0.707 = 2.414.
        var reach = HalfSize
            + Vector2.Abs(ToLocal(other.Right)) * other.HalfSize.X
            + Vector2.Abs(ToLocal(other.Up)) * other.HalfSize.Y;
        return gap.X > reach.X || gap.Y > reach.Y;
    }

    private bool RaycastCircle(
        Vector2 origin, Vector2 direction, out float distance, out Vector2 point, out Vector2 normal)
    {
        var offset = origin - Center;
        var along = Vector2.Dot(offset, direction);
        // Solves for the distances where the ray crosses the circle; negative means a miss. From 5
        // away, straight at a radius of 2, it is 25 - 25 + 4 = 4, and the nearer crossing is 5 - 2
        // = 3.
        var discriminant = along * along - offset.LengthSquared() + Radius * Radius;
        distance = discriminant < 0f ? -1f : -along - MathF.Sqrt(discriminant);
        point = origin + direction * distance;
        normal = (point - Center).Normalized();
        return distance >= 0f;
    }

    private bool RaycastBox(
        Vector2 origin, Vector2 direction, out float distance, out Vector2 point, out Vector2 normal)
    {
        var start = ToLocal(origin - Center);
        var heading = ToLocal(direction);
        var exit = float.MaxValue;
        var face = 0;
        (distance, point, normal) = (float.MinValue, default, default);
        for (var axis = 0; axis < 2; axis++)
        {
            if (heading[axis] == 0f)
            {
                // A ray parallel to these sides cannot be divided by its heading. Outside them it
                // can never hit, so the exit is put before any entry.
                exit = MathF.Abs(start[axis]) > HalfSize[axis] ? float.MinValue : exit;
                continue;
            }

            var far = MathF.CopySign(HalfSize[axis], heading[axis]);
            // The ray enters through the side opposite the one it leaves by: start -4, heading 1
            // and half size 1 give entry 3 and exit 5.
            var entry = (-far - start[axis]) / heading[axis];
            exit = MathF.Min(exit, (far - start[axis]) / heading[axis]);
            if (entry > distance)
            {
                (distance, face) = (entry, axis);
            }
        }

        // Distance is now the latest entry and exit the earliest exit. A negative entry means the
        // box is behind or around the origin; an entry past the exit means a miss.
        if (distance < 0f || distance > exit)
        {
            return false;
        }

        // Callers tell the struck face from the point alone, so it is put on the face instead of left to rounding.
        var local = start + heading * distance;
        local[face] = -MathF.CopySign(HalfSize[face], heading[face]);
        point = Center + (Right * local.X + Up * local.Y);
        normal = (face == 0 ? Right : Up) * -MathF.Sign(heading[face]);
        return true;
    }
}
