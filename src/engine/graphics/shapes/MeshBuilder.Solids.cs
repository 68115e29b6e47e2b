/*
 * Builds ellipsoids, rounded boxes, cylinders, tori and an eye by describing each as a stack of
 * rings. A method picks its counts, mostly with SidesFor, then hands Rings a function that gives
 * the position, normal and Along for a ring and side. Two rings in the same place with different
 * normals make a hard edge. Transform, Detail, Faceted and Bone are read while a shape is added,
 * so they must be set before the call.
 */
namespace Engine;

public sealed partial class MeshBuilder
{
    public void Sphere(Vector3 centre, float radius, Paint paint) => Ellipsoid(centre, new Vector3(radius), paint);

    /// <summary>Its rings, and so its fade, stripes and tip, run from back to front.</summary>
    public void Ellipsoid(Vector3 centre, Vector3 radii, Paint paint)
    {
        var sides = SidesFor((radii.X + radii.Y + radii.Z) / 3f);
        var bands = Math.Max(3, sides * 3 / 5);
        Rings(bands + 1, sides, paint, (ring, side) =>
        {
            var latitude = Around(ring, bands * 2);
            // The sine of half a turn is not exactly zero in floats, so the front pole is set by
            // hand to make its points meet.
            var around = ring == bands ? Vector2.Zero : Around(side, sides) * latitude.Y;
            var unit = new Vector3(around.Y, -latitude.X, around.X);
            // Dividing by the radii gives the normal of a stretched sphere; the bare unit vector
            // would lean too far along the longer radii.
            return new SurfacePoint(centre + unit * radii, Vector3.Normalize(unit / radii), (unit.Y + 1f) / 2f);
        });

        // See-through paint hides nothing, and an ellipsoid spread over a chain of bones may bend
        // away from what it covered.
        if (Bone.Count == 1 && paint.Color.A >= 1f)
        {
            // The faces sag inside the true surface, and only what they cover is hidden.
            var covered = radii * MathF.Cos(MathF.PI / sides) * MathF.Cos(MathF.PI / (bands * 2)) * 0.99f;
            _buried.AddSolid(Placement(centre, default, covered) * Transform, Bone.First);
        }
    }

    /// <summary>A box with edges rounded by <paramref name="rounding"/>. It runs from bottom to top.</summary>
    public void Box(Vector3 centre, Vector3 size, float rounding, Paint paint)
    {
        var half = size / 2f;
        // A larger rounding would make core negative and fold the box through itself.
        rounding = MathF.Min(rounding, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(rounding);
        var steps = Math.Max(1, SidesFor(rounding) / 4);
        // Each corner owns both ends of its quarter turn, so 1 step needs 2 points, and a flat
        // wall spans from one corner's last point to the next corner's first.
        var arc = steps + 1;
        Rings(arc * 2 + 2, arc * 4, paint, (ring, side) =>
        {
            var top = ring > arc;
            var quarter = side / arc;
            // Both halves include the equator: with 1 step, rings 2 and 3 both lie at 90 degrees,
            // and the upright wall stands between them. The clamp gives the lid centres the same
            // normal as the rings beside them.
            var latitude = Around(Math.Clamp(ring - (top ? 2 : 1), 0, steps * 2), steps * 4);
            var around = Around(quarter * steps + side % arc, steps * 4) * latitude.Y;
            var normal = new Vector3(around, -latitude.X);
            var isLid = ring == 0 || ring == arc * 2 + 1;
            var corner = isLid ? Vector2.Zero : new Vector2(quarter is 0 or 3 ? 1 : -1, quarter < 2 ? 1 : -1);
            var offset = core * new Vector3(corner, top ? 1 : -1) + normal * rounding;
            return new SurfacePoint(centre + offset, normal, offset.Z / size.Z + 0.5f);
        });
    }

    /// <summary>Flat at both ends, and tapered when the radii differ. By default its size picks the sides.</summary>
    public void Cylinder(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 0)
    {
        sides = sides > 2 ? sides : SidesFor(MathF.Max(fromRadius, toRadius));
        var axis = (to - from).Normalized();
        var across = SquareTo(axis, Vector3.UnitY);
        var sideways = Vector3.Cross(axis, across);
        // Tips the wall's normals by the taper: radii 2 and 1 over a length of 1 give a slope of
        // 1, which is 45 degrees towards the thin end.
        var slope = (fromRadius - toRadius) / Vector3.Distance(from, to);
        Rings(6, sides, paint, (ring, side) =>
        {
            var around = Around(side, sides);
            var outward = across * around.X + sideways * around.Y;
            // Rings 1 and 2 share the first rim and 3 and 4 the second, once with the lid's normal
            // and once with the wall's. Rings 0 and 5 shrink to the centres and close the lids.
            var (centre, radius, lid, along) = ring < 3 ? (from, fromRadius, -axis, 0f) : (to, toRadius, axis, 1f);
            var normal = ring is 2 or 3 ? Vector3.Normalize(outward + axis * slope) : lid;
            return new SurfacePoint(ring is 0 or 5 ? centre : centre + outward * radius, normal, along);
        });
    }

    /// <summary>A ring that lies flat on the x, y plane.</summary>
    public void Torus(Vector3 centre, float radius, float thickness, Paint paint)
    {
        var segments = SidesFor(radius + thickness);
        var sides = SidesFor(thickness);
        Rings(segments + 1, sides, paint, (ring, side) =>
        {
            // The last ring wraps round to the first one's place, while its Along still reaches 1.
            var outward = new Vector3(Around(ring % segments, segments), 0f);
            var around = Around(side, sides);
            var normal = outward * around.X + Vector3.UnitZ * around.Y;
            return new SurfacePoint(centre + outward * radius + normal * thickness, normal, (float)ring / segments);
        });
    }

    /// <summary>A cartoon eye that bulges towards +y from the origin and glances towards -x.</summary>
    public void Eye(float radius, Color iris, Color white, Color ink)
    {
        const float glance = -0.14f;
        var sides = SidesFor(radius * 1.7f);
        // Where two of the first four discs meet they share centre, radius and count, so no gap
        // opens between them. The highlight overlaps them and is lifted clear instead.
        Disc(new Vector2(glance, 0f), 0f, new Vector2(glance, 0f), 0.47f, ink, sides, 0f);
        Disc(new Vector2(glance, 0f), 0.47f, new Vector2(glance, 0f), 0.7f, iris, sides, 0f);
        Disc(new Vector2(glance, 0f), 0.7f, Vector2.Zero, 0.94f, white, sides, 0f);
        Disc(Vector2.Zero, 0.94f, Vector2.Zero, 1.08f, ink, sides, 0f);
        Disc(new Vector2(0.06f, 0.27f), 0f, new Vector2(0.06f, 0.27f), 0.21f, Color.White, sides * 2 / 3, 0.04f);

        void Disc(Vector2 innerAt, float inner, Vector2 outerAt, float outer, Color color, int count, float lift) =>
            Rings(2, count, Paint.Glow(color, 0.85f), (ring, side) =>
            {
                var p = ring == 0 ? innerAt + Around(side, count) * inner : outerAt + Around(side, count) * outer;
                var spread = p.LengthSquared();
                // The dome falls from 0.42 in the middle to about 0.004 at 0.94, the edge of the
                // white, and to about -0.21 at the outer rim, which sinks behind the origin.
                var height = 0.42f - 0.25f * spread - 0.25f * spread * spread + lift;
                var normal = Vector3.Normalize(new Vector3(p.X * 0.6f, 1f, p.Y * 0.6f));
                return new SurfacePoint(new Vector3(p.X, height, p.Y * 1.12f) * radius, normal, ring);
            });
    }
}
