/*
 * Runs the whole bake and holds the helpers its steps share. Bake paints the ground, marks
 * occupied cells, stamps obstacles and decor, lets scatter fill what is left, and then builds the
 * meshes that _stamper and _ground have gathered. The steps are tied together by _taken and _dice,
 * so their order is part of the result.
 */
namespace Skarn;

/// <summary>Dresses a field in its themes. It has its own dice, so a field looks the same in every battle.</summary>
internal sealed partial class SceneryBaker(FieldPlan plan, ShapeRecipe props)
{
    private readonly Random _dice = new(7);
    private readonly FieldLayout _layout = plan.Layout;
    private readonly GroundSheets _ground = new();
    private readonly PropStamper _stamper = new(props, plan.Layout.Detail);

    /// <summary>Unit cells that scatter keeps out of.</summary>
    private readonly HashSet<(int, int)> _taken = [];

    public Scenery Bake()
    {
        PaintFloor();
        foreach (var theme in plan.Themes)
        {
            PaintBands(theme);
        }

        // Paths come before patches and markers because their paving skips taken cells and would
        // otherwise break off there.
        foreach (var path in _layout.Around(_layout.Paths))
        {
            PaintPath(path);
        }

        foreach (var patch in _layout.Around(_layout.Patches))
        {
            PaintPatch(patch);
            Take(patch);
        }

        foreach (var marker in _layout.Markers.Values)
        {
            Take(new FieldItem { At = marker.At, Size = new Vector2(8f) });
        }

        PlaceObstacles();
        PlaceDecor();
        foreach (var theme in plan.Themes)
        {
            foreach (var rule in theme.Scatter)
            {
                Scatter(theme, rule);
            }
        }

        // These meshes are handed over by marker key instead of being stamped into the field, and
        // they take the first theme's look.
        var markerProps = _layout.Markers.Where(marker => marker.Value.Prop is not null)
            .ToDictionary(
                pair => pair.Key, pair => _stamper.MeshOf(plan.Themes[0], pair.Value.Prop!, pair.Value.Inked));
        return new Scenery(
            _stamper.Solids.Build(),
            _stamper.Swaying.Build(),
            _ground.Build(flowing: false),
            _ground.Build(flowing: true),
            _stamper.Shadows.Build(),
            markerProps);
    }

    /// <summary>Rolls smoothly between about -1 and 1, with crests some six units apart.</summary>
    private static float Swell(Vector2 p) =>
        0.6f * MathF.Sin(p.X + 1.7f * MathF.Sin(p.Y * 0.63f + 1f))
        + 0.5f * MathF.Sin(p.Y * 1.13f + 1.5f * MathF.Sin(p.X * 0.57f));

    private float Between(float least, float most) => Maths.Lerp(least, most, _dice.NextSingle());

    private Vector2 Jitter(float reach) => new(Between(-reach, reach), Between(-reach, reach));

    /// <summary>
    /// An empty array throws, which is why Fill and Edge check the length first.
    /// </summary>
    private T Pick<T>(T[] choices) => choices[_dice.Next(choices.Length)];

    private bool IsTaken(Vector2 point) => _taken.Contains((Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y)));

    private void Take(FieldItem box)
    {
        Vector2 half = box.Size / 2f, right = Vector2.UnitX.Rotated(box.Turn), up = right.Rotated(90f);
        // Samples 0.7 apart leave no point between them further than 0.495 from one, less than
        // half a cell, so a turned box skips no cell in its midst. A box of no size still marks
        // one cell.
        for (var x = -half.X; x <= half.X; x += 0.7f)
        {
            for (var y = -half.Y; y <= half.Y; y += 0.7f)
            {
                var point = box.At + right * x + up * y;
                _taken.Add((Maths.RoundToInt(point.X), Maths.RoundToInt(point.Y)));
            }
        }
    }
}
