namespace Engine;

public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0f) => new(v, z);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 v) =>
        v.Length() is > ShortestDirection and var length ? v / length : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 v) =>
        v.Length() is > ShortestDirection and var length ? v / length : Vector3.Zero;

    /// <summary>Turns a vector counter-clockwise.</summary>
    public static Vector2 Rotated(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
