namespace Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// A cushion with a sharp rim: a wedge, a sail, a wing. Every corner must be in sight of the corners' average.
    /// It runs from the middle to the rim.
    /// </summary>
    public void Fin(IReadOnlyList<Vector3> corners, float thickness, Paint paint)
    {
        const float shoulder = 0.72f;
        var middle = corners.Aggregate(Vector3.Add) / corners.Count;
        var facing = corners
            .Select((corner, i) => Vector3.Cross(corner - middle, corners[(i + 1) % corners.Count] - middle))
            .Aggregate(Vector3.Add).Normalized();
        Rings(5, corners.Count, paint, (ring, side) =>
        {
            var face = facing * Math.Sign(2 - ring);
            var along = ring == 2 ? 1f : ring is 1 or 3 ? shoulder : 0f;
            var spoke = corners[side] - middle;
            var normal = ring == 2 ? SquareTo(facing, spoke) : face;
            return new SurfacePoint(middle + spoke * along + face * thickness / 2f, normal, along);
        });
    }

    /// <summary>Raises any simple outline on the x, y plane from one height to another.</summary>
    public void Extrude(IReadOnlyList<Vector2> outline, float bottom, float top, Paint paint)
    {
        var ring = outline.ToList();
        if (ring.Select((point, i) => Cross(point, ring[(i + 1) % ring.Count])).Sum() < 0f)
        {
            ring.Reverse();
        }

        SurfacePoint Low(Vector2 point, Vector3 normal) => new(new Vector3(point, bottom), normal, 0f);
        SurfacePoint High(Vector2 point, Vector3 normal) => new(new Vector3(point, top), normal, 1f);
        for (var i = 0; i < ring.Count; i++)
        {
            Vector2 from = ring[i], to = ring[(i + 1) % ring.Count];
            var outward = new Vector3(to.Y - from.Y, from.X - to.X, 0f).Normalized();
            Triangle(Low(from, outward), Low(to, outward), High(to, outward), paint);
            Triangle(Low(from, outward), High(to, outward), High(from, outward), paint);
        }

        var up = Vector3.UnitZ;
        while (ring.Count > 2 && FindEar(ring) is var ear and >= 0)
        {
            var (a, b, c) = CornerAt(ring, ear);
            Triangle(High(a, up), High(b, up), High(c, up), paint);
            Triangle(Low(a, -up), Low(b, -up), Low(c, -up), paint);
            ring.RemoveAt(ear);
        }
    }

    /// <summary>A convex corner of an anticlockwise ring with no other point in it, or -1.</summary>
    private static int FindEar(List<Vector2> ring)
    {
        for (var i = 0; i < ring.Count; i++)
        {
            var (a, b, c) = CornerAt(ring, i);
            if (Cross(b - a, c - b) >= 0f && !ring.Any(p => p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0f && Cross(c - b, p - b) >= 0f && Cross(a - c, p - c) >= 0f))
            {
                return i;
            }
        }

        return -1;
    }

    private static (Vector2, Vector2, Vector2) CornerAt(List<Vector2> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
