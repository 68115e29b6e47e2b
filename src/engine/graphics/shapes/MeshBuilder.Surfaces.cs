/*
 * Turns stacks of rings into the triangle corners that Build later gathers into a mesh. Rings
 * joins neighbouring rings with pairs of triangles, Cover splits each triangle along the edges of
 * the paint's coats, and Emit places the pieces and appends them to _corners in threes. Transform,
 * Faceted and Bone are applied on the way in, so changing them affects only later shapes.
 */
namespace Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Depths closer to a coat's edge than this count as lying on it, which avoids sliver
    /// triangles: 0.015 becomes 0.
    /// </summary>
    private const float CoatTolerance = 0.02f;

    /// <summary>Skins a stack of closed rings; <paramref name="point"/> takes the ring and the side.</summary>
    private void Rings(int rings, int sides, Paint paint, Func<int, int, SurfacePoint> point)
    {
        // Only two rings are held at a time; they swap after each ring, so a point is computed
        // once and then used by the bands on both sides of it.
        var previous = new SurfacePoint[sides];
        var current = new SurfacePoint[sides];
        var striped = paint.Stripes is { } stripes ? paint with { Color = stripes, Fade = null } : paint;
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                current[side] = point(ring, side);
            }

            // A band goes by the number of its farther ring, so 5 rings give plain, striped,
            // plain, striped.
            var band = ring % 2 == 0 ? striped : paint;
            for (var side = 0; ring > 0 && side < sides; side++)
            {
                var next = (side + 1) % sides;
                Triangle(previous[side], previous[next], current[next], band);
                Triangle(previous[side], current[next], current[side], band);
            }

            (previous, current) = (current, previous);
        }
    }

    private void Triangle(in SurfacePoint a, in SurfacePoint b, in SurfacePoint c, Paint paint) =>
        Cover([a, b, c], paint, paint.Coats.Count - 1);

    /// <summary>Cuts a polygon along the edge of each coat, topmost first, so that patches stay crisp.</summary>
    private void Cover(ReadOnlySpan<SurfacePoint> polygon, Paint paint, int topCoat)
    {
        if (topCoat < 0)
        {
            Emit(polygon, paint.Color, paint.Fade, paint.Emissive);
            return;
        }

        var coat = paint.Coats[topCoat];
        // Each edge adds at most its start and one crossing to a list, so twice the length is
        // enough.
        Span<SurfacePoint> inside = stackalloc SurfacePoint[polygon.Length * 2];
        Span<SurfacePoint> outside = stackalloc SurfacePoint[polygon.Length * 2];
        int insideCount = 0, outsideCount = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            SurfacePoint from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromDepth = Snap(coat.Depth(from)), toDepth = Snap(coat.Depth(to));
            if (fromDepth >= 0f)
            {
                inside[insideCount++] = from;
            }

            if (fromDepth <= 0f)
            {
                outside[outsideCount++] = from;
            }

            // Snapped depths of opposite sign are each at least 0.02 from zero, so the division is
            // sound. Depths of 0.3 and -0.1 cut the edge at 0.3 / 0.4 = 0.75 of its length.
            if (fromDepth * toDepth < 0f)
            {
                inside[insideCount++] = outside[outsideCount++] =
                    SurfacePoint.Lerp(from, to, fromDepth / (fromDepth - toDepth));
            }
        }

        Emit(inside[..insideCount], coat.Color, null, paint.Emissive);
        // The inside count alone can't tell: a triangle with one corner outside leaves 4 points
        // inside and 3 outside. A covered triangle that merely touches the edge has at most 2
        // points outside, which leaves nothing to draw.
        if (insideCount < polygon.Length || outsideCount > 2)
        {
            Cover(outside[..outsideCount], paint, topCoat - 1);
        }

        static float Snap(float depth) => MathF.Abs(depth) < CoatTolerance ? 0f : depth;
    }

    private void Emit(ReadOnlySpan<SurfacePoint> polygon, Color color, Color? fade, float emissive)
    {
        // A fan from the first point works because a triangle stays convex when cut by straight
        // lines. Fewer than three points draw nothing.
        for (var i = 2; i < polygon.Length; i++)
        {
            MeshVertex a = Place(polygon[0]), b = Place(polygon[i - 1]), c = Place(polygon[i]);
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Rings that coincide or shrink to a point make triangles without area, which have no
            // direction to test or normalize.
            if (face.LengthSquared() < 1e-12f)
            {
                continue;
            }

            // Winding follows the normals, so neither a shape nor a mirror has to mind it.
            if (Vector3.Dot(face, a.Normal + b.Normal + c.Normal) < 0f)
            {
                (b, c, face) = (c, b, -face);
            }

            if (Faceted)
            {
                var flat = Vector3.Normalize(face);
                (a, b, c) = (a with { Normal = flat }, b with { Normal = flat }, c with { Normal = flat });
            }

            _corners.AddRange(a, b, c);
        }

        MeshVertex Place(in SurfacePoint point)
        {
            var position = Vector3.Transform(point.Position, Transform);
            var normal = Vector3.TransformNormal(point.Normal, _normalTransform).Normalized();
            var shade = fade is { } end ? Color.Lerp(color, end, point.Along) : color;
            // The bone is chosen by the transformed position, so a chain's start and reach must be
            // given in that same space.
            return new MeshVertex(position, normal, shade, default, emissive, Bone.BoneAt(position));
        }
    }

    private static Vector2 Around(int side, int sides)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
        return new Vector2(cos, sin);
    }

    /// <summary>The unit vector square to the axis that is nearest to the hint.</summary>
    private static Vector3 SquareTo(Vector3 axis, Vector3 hint)
    {
        // The axis must have length 1 for this to remove the hint's whole share along it. If less
        // than 0.01 remains, the hint is nearly parallel, and some other square direction is
        // taken.
        var square = hint - axis * Vector3.Dot(hint, axis);
        return square.LengthSquared() > 1e-4f
            ? Vector3.Normalize(square)
            : Vector3.Cross(axis, MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized();
    }
}
