/*
 * Paints patches and paths as flat fans in numbered layers of _ground. SurfaceAt turns a surface's
 * name into its look and lowest layer; PaintPatch and PaintPath then lay rings from the outside
 * in, one layer up each time, and Stone puts paving on the layer above the last ring. PaintPath
 * marks its own cells in _taken, while PaintPatch leaves that to its callers.
 */
namespace Skarn;

internal sealed partial class SceneryBaker
{
    /// <summary>A layer for each ring and one for the stones, with room for the deepest theme's.</summary>
    private readonly (string Name, int Layers)[] _stack =
    [
        .. plan.Themes.SelectMany(theme => theme.Surfaces).GroupBy(pair => pair.Key)
            .Select(named => (named.Key, named.Max(pair => pair.Value.Rings.Length) + 1)),
    ];

    private static Vector2 EdgeOf(FieldItem patch, Surface surface, float degrees, float inset)
    {
        var round = Vector2.UnitX.Rotated(degrees);
        var (slant, power) = (Vector2.Abs(round), surface.Squareness);
        // Squareness bends a circle towards a square. At 45 degrees both parts of slant are 0.71:
        // power 2 leaves them so, while power 4 divides by 0.84 and pushes the point out to 0.84
        // of each half side.
        var unit = round / MathF.Pow(MathF.Pow(slant.X, power) + MathF.Pow(slant.Y, power), 1f / power);
        // Stopping at zero lets a ring inset past the middle shrink to a point instead of turning
        // inside out.
        var radii = Vector2.Max(patch.Size / 2f - new Vector2(inset), Vector2.Zero);
        // Sampled on the outer outline whatever the inset, so at a given angle the rings stray
        // together and the strips between them keep their width.
        var stray = surface.Wobble * Swell((patch.At + unit * patch.Size / 2f) * 0.55f);
        return patch.At + (unit * radii + round * stray).Rotated(patch.Turn);
    }

    /// <summary>A theme that lacks the surface borrows the first theme's.</summary>
    private (Surface Surface, int Layer) SurfaceAt(Vector2 point, string name)
    {
        // The first theme must hold any surface that another theme lacks, or the lookup throws.
        var surface = plan.ThemeAt(point).Surfaces.GetValueOrDefault(name) ?? plan.Themes[0].Surfaces[name];
        // With a stack of 3 and then 2 layers, the second name has 3 below it. If the longest
        // Bands has 4 entries, its layers start at 4 + 1 + 3 = 8, in whichever theme the point
        // lies.
        var below = _stack.TakeWhile(level => level.Name != name).Sum(level => level.Layers);
        return (surface, plan.Themes.Max(theme => theme.Bands.Length) + 1 + below);
    }

    private void PaintPatch(FieldItem patch)
    {
        var (surface, layer) = SurfaceAt(patch.At, patch.Kind);
        // Larger patches get more sides: 10 by 7 gives 17, cut to 16, plus 12 is 28. A multiple of
        // four puts a corner on each end of both axes.
        var sides = Math.Clamp((int)(patch.Size.X + patch.Size.Y) / 4 * 4 + 12, 12, 56);
        // The centre, then the rim with its first point repeated at 360 degrees to close the fan.
        var corners = new Vector2[sides + 2];
        corners[0] = patch.At;
        for (var ring = 0; ring < surface.Rings.Length; ring++)
        {
            for (var side = 0; side <= sides; side++)
            {
                corners[side + 1] = EdgeOf(patch, surface, 360f * side / sides, ring * surface.Edge);
            }

            _ground.Fan(layer + ring, ring < surface.Shore ? 0f : surface.Flow, surface.Rings[ring], corners);
        }

        PaveInCircles(patch, surface, layer + surface.Rings.Length);
    }

    private void PaveInCircles(FieldItem patch, Surface surface, int layer)
    {
        // The radius of the innermost ring, from the X size alone, so the paving is round even on
        // an oblong patch. A radius under half a stone rounds to no courses and leaves the patch
        // unpaved.
        var radius = patch.Size.X / 2f - surface.Edge * (surface.Rings.Length - 1);
        var courses = surface.Stones.Length == 0 ? 0 : Maths.RoundToInt(radius / surface.StoneSize);
        for (var course = 1; course < courses; course++)
        {
            float inner = radius * course / courses, outer = radius * (course + 1) / courses;
            // Makes stones about 1.3 times as long as their course is deep: course 1 gets 7 and
            // course 2 gets 12.
            var count = Maths.RoundToInt(MathF.Tau * (course + 0.5f) / 1.3f);
            for (var i = 0; i < count; i++)
            {
                // The 17 degrees a course keep joints from lining up into spokes.
                var from = Vector2.UnitX.Rotated(360f * i / count + course * 17f);
                var to = from.Rotated(360f / count);
                Stone(surface, layer,
                    patch.At + from * inner, patch.At + from * outer, patch.At + to * outer, patch.At + to * inner);
            }
        }

        if (courses > 0)
        {
            // The hub fills course 0, which the loop leaves out, and stops at 0.86 of its depth
            // for a joint. It bypasses Stone, so StoneCover cannot drop it.
            var hub = new Vector2(radius / courses * 0.86f, 0f);
            _ground.Fan(layer, surface.Stones[0],
                [.. Enumerable.Range(0, 16).Select(i => patch.At + hub.Rotated(i * 22.5f))]);
        }
    }

    private void PaintPath(FieldItem path)
    {
        // The middle point decides for the whole path, so its look does not change at a theme
        // border.
        var (surface, layer) = SurfaceAt(path.Points[path.Points.Length / 2], path.Kind);
        var curve = new SplinePath([.. path.Points.Select(point => point.WithZ())]);
        // Rounding up makes steps no longer than a stone: 10 units at 1.5 give 7 steps of 1.43.
        var steps = Maths.CeilToInt(curve.Length / surface.StoneSize);
        // Takes off one Edge more than the innermost ring does, which leaves a bare strip beside
        // the paving.
        var inner = path.Width / 2f - surface.Edge * surface.Rings.Length;
        var lanes = surface.Stones.Length == 0 ? 0 : Maths.RoundToInt(inner * 2f / surface.StoneSize);
        for (var step = 0; step < steps; step++)
        {
            for (var ring = 0; ring < surface.Rings.Length; ring++)
            {
                var half = path.Width / 2f - ring * surface.Edge;
                _ground.Fan(layer + ring, surface.Rings[ring],
                    Bank(step, -half), Bank(step, half), Bank(step + 1, half), Bank(step + 1, -half));
            }

            for (var lane = 0; lane < lanes; lane++)
            {
                var left = inner * (2f * lane / lanes - 1f);
                // Odd lanes start half a step later, as in brickwork. Their last stone would pass
                // the end, where Along holds it back.
                var (right, from, to) = (left + inner * 2f / lanes, step + lane % 2 / 2f, step + lane % 2 / 2f + 1f);

                // At a junction the earlier path keeps its paving.
                if (!IsTaken(Beside(from + 0.5f, (left + right) / 2f)))
                {
                    Stone(surface, layer + surface.Rings.Length,
                        Beside(from, left), Beside(from, right), Beside(to, right), Beside(to, left));
                }
            }
        }

        // Marked only after the paving is laid, or the path's own stones would find their cells
        // taken.
        for (var step = 0; step <= steps; step++)
        {
            var turn = Maths.SignedAngle(Vector2.UnitY, Beside(step, 1f) - Along(step));
            Take(new FieldItem { At = Along(step), Turn = turn, Size = new(surface.StoneSize + 0.7f, path.Width) });
        }

        Vector2 Along(float step) => curve.AtFraction(Maths.Clamp01(step / steps)).XY();

        // The direction comes from points 0.7 steps to either side. The furthest stone asks for
        // steps + 0.5, and looking back to steps - 0.2 still gives two different points there.
        Vector2 Beside(float step, float offset) =>
            Along(step) + (Along(step + 0.7f) - Along(step - 0.7f)).Normalized().Rotated(90f) * offset;

        // The sign moves the sample point, so the two banks wobble differently, while rings on one
        // bank move together.
        Vector2 Bank(int step, float offset) =>
            Beside(step, offset + surface.Wobble * Swell(Along(step) * 0.5f + new Vector2(MathF.Sign(offset) * 2f)));
    }

    /// <summary>A paving stone with worn corners, a joint's width inside the four corners of its place.</summary>
    private void Stone(Surface surface, int layer, params ReadOnlySpan<Vector2> place)
    {
        // A cover of 0.9 lays about nine stones in ten, and 1 lays them all.
        if (_dice.NextSingle() > surface.StoneCover)
        {
            return;
        }

        var middle = (place[0] + place[1] + place[2] + place[3]) / 4f;
        // Sparse paving also looks older: a cover of 0.6 shrinks stones to between 0.7 and 0.9 of
        // their place and wears the corners more.
        var loose = 1f - surface.StoneCover;
        var size = 0.9f - loose * Between(0f, 0.5f);
        Span<Vector2> corners = stackalloc Vector2[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var wear = Between(0.08f, 0.2f) + loose * 0.17f;
            // Each corner becomes two points, slid towards its neighbours: i = 0 goes from place 0
            // towards 3, and i = 1 from 0 towards 1. The place must therefore list its corners in
            // order around it.
            var corner = Vector2.Lerp(place[i / 2], place[(i / 2 + (i % 2 == 0 ? 3 : 1)) % 4], wear);
            corners[i] = Vector2.Lerp(middle, corner, size);
        }

        _ground.Fan(layer, Pick(surface.Stones), corners);
    }
}
