namespace Engine;

/// <summary>A patch of colour with a crisp edge.</summary>
/// <param name="Facing">The side of the shape that it covers, or null for the shape's far end.</param>
/// <param name="From">Where it starts: a cosine to <paramref name="Facing"/>, or a share of the length.</param>
public readonly record struct Coat(Color Color, Vector3? Facing, float From)
{
    /// <summary>Positive inside the patch, negative outside.</summary>
    internal float Depth(in SurfacePoint point) =>
        (Facing is { } facing ? Vector3.Dot(point.Normal, facing) : point.Along) - From;
}
