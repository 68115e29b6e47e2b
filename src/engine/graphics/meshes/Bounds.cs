/*
 * A value type for boxes: its methods return new boxes, which lets callers grow one point by point
 * or carry it through a matrix.
 */
namespace Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2f;
    public Vector3 Size => Max - Min;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2f, center + size / 2f);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The smallest box that holds this one once it has been transformed.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        // Absolute rows keep turned extents positive: a quarter turn about z makes size (4, 2, 1)
        // into (2, 4, 1).
        var size = Size;
        return Around(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * size.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * size.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * size.Z);
    }
}
