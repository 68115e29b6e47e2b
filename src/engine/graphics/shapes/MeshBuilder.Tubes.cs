/*
 * Sweeps a round or flattened cross-section along a curve. Spline adds points between the given
 * ones, Sections gives each a frame, a radius and a lean and closes both ends, and Rings asks
 * Section.Point for the surface. A tube needs at least two points, because Along is a point's
 * index divided by the last index. Leaf is a tube whose radius is zero at both ends.
 */
namespace Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A smooth curve through points whose w is the radius there: a horn, a tail, a neck.</summary>
    /// <param name="flat">Its thickness towards <paramref name="facing"/> (up by default) over its width.</param>
    /// <param name="steps">Rings from one point to the next; 0 picks them by the level of detail.</param>
    public void Tube(ReadOnlySpan<Vector4> points, Paint paint, float flat = 1f, Vector3? facing = null, int steps = 0)
    {
        steps = steps > 0 ? steps : points.Length == 2 ? 1 : Math.Max(1, Maths.RoundToInt(2f * Detail));
        var path = Spline(points, steps);
        var sides = SidesFor(path.Max(point => point.W) * flat);
        // An even count puts a point on both thin edges of a flat shape, at side 0 and half a turn
        // on; 5 sides become 6.
        sides += flat < 1f ? sides % 2 : 0;
        // A cap spans a quarter turn, so it gets a sixth of the sides, rounded up: 8 sides give 2
        // steps.
        var sections = Sections(path, facing ?? Vector3.UnitZ, capSteps: (sides + 5) / 6);
        Rings(sections.Count, sides, paint, (ring, side) => sections[ring].Point(Around(side, sides), flat));
    }

    /// <summary>A flat, pointed blade: a feather, an ear, a flame, a tuft of fur.</summary>
    public void Leaf(Vector3 from, Vector3 tip, float width, Paint paint, float flat = 0.35f, Vector3? facing = null)
    {
        var radius = width / 2f;
        var steps = Math.Max(1, (int)(Detail + 0.25f));
        Vector4 At(float share, float scale) => new(Vector3.Lerp(from, tip, share), radius * scale);
        // With one step the blade peaks at 0.9 of the radius. With two, the curve bulges between
        // the middle points to about 1.01.
        Tube([At(0f, 0f), At(0.25f, 0.9f), At(0.62f, 0.9f), At(1f, 0f)], paint, flat, facing, steps);
    }

    private static List<Vector4> Spline(ReadOnlySpan<Vector4> points, int steps)
    {
        var path = new List<Vector4> { points[0] };
        for (var i = 0; i < points.Length - 1; i++)
        {
            Vector4 from = points[i], to = points[i + 1];
            // Inner points take half the way between their neighbours as tangent, so that segments
            // join smoothly. An end point takes the segment itself, which leaves two points joined
            // by a straight line.
            var leaving = i > 0 ? (to - points[i - 1]) / 2f : to - from;
            var arriving = i + 2 < points.Length ? (points[i + 2] - from) / 2f : to - from;
            for (var step = 1; step < steps; step++)
            {
                var t = (float)step / steps;
                var bend = (leaving - (to - from)) * (1f - t) - (arriving - (to - from)) * t;
                var point = Vector4.Lerp(from, to, t) + bend * t * (1f - t);
                // The curve can overshoot its points, and a radius must not drop below zero.
                path.Add(point with { W = MathF.Max(0f, point.W) });
            }

            path.Add(to);
        }

        return path;
    }

    private static List<Section> Sections(List<Vector4> path, Vector3 up, int capSteps)
    {
        var sections = new List<Section>();
        var last = path.Count - 1;
        for (var i = 0; i <= last; i++)
        {
            var change = path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)];
            var axis = change.AsVector3().Normalized();
            // Each ring starts from the previous ring's up and changes it as little as it can, so
            // the tube doesn't twist along a bend.
            up = SquareTo(axis, up);
            // Normals tip forward where the tube narrows: a radius that shrinks by 1 over a length
            // of 1 gives 45 degrees.
            var lean = MathF.Atan2(-change.W, change.AsVector3().Length());
            var section = new Section(path[i].AsVector3(), axis, up, path[i].W, lean, (float)i / last);
            if (i == 0)
            {
                AddCap(section, -capSteps, -1);
            }

            // A ring without radius has no outline. At an end, the cap's pole takes its place.
            if (section.Radius > 0f)
            {
                sections.Add(section);
            }

            if (i == last)
            {
                AddCap(section, 1, capSteps);
            }
        }

        return sections;

        void AddCap(Section end, int firstStep, int lastStep)
        {
            for (var step = firstStep; step <= lastStep; step++)
            {
                var isPole = Math.Abs(step) == capSteps;
                if (isPole || end.Radius > 0f)
                {
                    // Steps follow a quarter circle: with radius 1 and 2 cap steps, step 1 moves
                    // the centre out by 0.71 and shrinks the radius to 0.71. A cap of a single
                    // step is a plain point, drawn in to 0.7 of the radius.
                    var lean = MathF.PI / 2f * step / capSteps;
                    var (sin, cos) = MathF.SinCos(lean);
                    sections.Add(end with
                    {
                        Centre = end.Centre + end.Axis * end.Radius * sin * (capSteps > 1 ? 1f : 0.7f),
                        Radius = isPole ? 0f : end.Radius * cos,
                        Lean = lean,
                    });
                }
            }
        }
    }

    /// <param name="Lean">How far the normals tip from outward towards the axis, in radians.</param>
    private readonly record struct Section(
        Vector3 Centre, Vector3 Axis, Vector3 Up, float Radius, float Lean, float Along)
    {
        public SurfacePoint Point(Vector2 around, float flat)
        {
            var sideways = Vector3.Cross(Axis, Up);
            var offset = (sideways * around.X + Up * around.Y * flat) * Radius;
            // The flattening changes sides here, because the normals of an oval lean towards its
            // thin direction, not along its offset.
            var outward = Vector3.Normalize(sideways * around.X * flat + Up * around.Y);
            var normal = Radius > 0f ? outward * MathF.Cos(Lean) + Axis * MathF.Sin(Lean) : Axis * MathF.Sign(Lean);
            return new SurfacePoint(Centre + offset, normal, Along);
        }
    }
}
