namespace Engine;

/// <param name="Flare">The width of the top edge over that of the bottom edge.</param>
public readonly record struct Quad(Vector3 Center, Vector3 HalfRight, Vector3 HalfUp, float Flare = 1f)
{
    /// <summary>Flat things float this far over their place, to clear the patterns laid on the ground.</summary>
    public const float GroundClearance = 0.08f;

    /// <summary>
    /// Lies in the plane of <paramref name="right"/> and <paramref name="up"/>, turned by some radians.
    /// </summary>
    public static Quad Turned(Vector3 center, Vector3 right, Vector3 up, Vector2 size, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Quad(center, (right * cos + up * sin) * (size.X / 2f), (up * cos - right * sin) * (size.Y / 2f));
    }

    public static Quad Flat(Vector3 center, Vector3 right, Vector3 up, Vector2 size, float radians) =>
        Turned(center - Vector3.UnitZ * GroundClearance, right, up, size, radians);

    /// <summary>
    /// Faces the viewer from a little nearer than its place, or the ground would cut off its lower half.
    /// </summary>
    public static Quad Facing(in Viewpoint view, Vector3 center, Vector2 size, float radians)
    {
        var nearer = (view.Position - center).Normalized() * (MathF.Max(size.X, size.Y) / 2f);
        return Turned(center + nearer, view.Right, view.Up, size, radians);
    }

    public Quad Scaled(float factor) => new(Center, HalfRight * factor, HalfUp * factor, Flare);
}
