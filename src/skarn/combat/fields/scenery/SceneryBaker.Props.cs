/*
 * Puts the standing things on the field: obstacles with their beds and edging, the fence, decor
 * and loose scatter. Obstacle beds and decor mark their cells through Take, and Scatter skips
 * marked cells through IsTaken, so it has to run after them. The picks come from the shared _dice,
 * so one more draw in an early step alters what later ones produce.
 */
namespace Skarn;

internal sealed partial class SceneryBaker
{
    private const float FenceOffset = 1.9f;
    private const float BedMargin = 1.1f;
    /// <summary>
    /// Edge samples the outline every 2 degrees and takes the first point beyond this distance, so
    /// real gaps come out a little wider.
    /// </summary>
    private const float EdgingStep = 1.9f;

    private void PlaceObstacles()
    {
        foreach (var box in _layout.Around(_layout.Obstacles))
        {
            var style = plan.ThemeAt(box.At).Obstacles[box.Kind];
            var bed = box with { Size = box.Size + new Vector2(BedMargin * 2f) };
            if (style.Bed is not null)
            {
                PaintPatch(bed with { Kind = style.Bed });
            }

            Fill(box, box.Kind);
            Edge(bed, style);
            Take(bed);
        }

        // Fence boxes go through Fill alone: they get no bed or edging and mark no cells.
        foreach (var side in _layout.Border.Boxes(FenceOffset, 0f))
        {
            Fill(side, "fence");
        }
    }

    private void Fill(FieldItem box, string kind)
    {
        var middleStyle = plan.ThemeAt(box.At).Obstacles[kind];
        // A box of 6.4 by 0.8 with step 2 and scale 1 gives 3.2 and 0.4, rounded to 3 and 0; the
        // minimum of One makes that 3 by 1 cells.
        var counts = Vector2.Max(Vector2.Round(box.Size / middleStyle.Step / middleStyle.Scale), Vector2.One);
        var cell = box.Size / counts;
        for (var i = 0; i < counts.X * counts.Y; i++)
        {
            var place = new Vector2(i % (int)counts.X + 0.5f, i / (int)counts.X + 0.5f) * cell - box.Size / 2f;
            var at = box.At + place.Rotated(box.Turn);
            // Looked up again for each prop, so a box across a theme border changes its look on
            // the way, while the grid stays that of its middle.
            var theme = plan.ThemeAt(at);
            var style = theme.Obstacles[kind];
            if (style.Props.Length > 0)
            {
                // Disorder 0 gives an exact grid. It is squared for the turn, so 0.5 allows only
                // 45 degrees either way.
                var prop = new FieldItem
                {
                    Kind = Pick(style.Props),
                    At = at + Jitter(cell.X * 0.1f * style.Disorder),
                    Turn = box.Turn + Between(-180f, 180f) * style.Disorder * style.Disorder,
                    Scale = cell.X / style.Step * (1f + Between(-0.1f, 0.18f) * style.Disorder),
                };
                _stamper.Stamp(theme, prop, inked: style.Edging.Length == 0, Between(0.94f, 1.04f));
            }
        }
    }

    private void Edge(FieldItem bed, ObstacleStyle style)
    {
        var last = Vector2.PositiveInfinity;
        for (var degrees = 0f; degrees < 350f && style.Edging.Length > 0; degrees += 2f)
        {
            // This is the outline PaintPatch draws, wobble included, so the props follow the
            // painted rim. A style with edging must therefore name a bed.
            var at = EdgeOf(bed, SurfaceAt(bed.At, style.Bed!).Surface, degrees, inset: 0.6f);
            if (Vector2.Distance(at, last) > EdgingStep)
            {
                var prop = new FieldItem { Kind = Pick(style.Edging), At = last = at, Turn = Between(0f, 360f) };
                _stamper.Stamp(plan.ThemeAt(at), prop with { Scale = Between(0.8f, 1.25f) }, inked: true);
            }
        }
    }

    private void PlaceDecor()
    {
        foreach (var prop in _layout.Around(_layout.Decor))
        {
            var theme = plan.ThemeAt(prop.At);
            _stamper.Stamp(theme, prop, prop.Inked);
            // The mesh's own size sets the footprint, and one unit more is kept free on each side.
            var footprint = _stamper.MeshOf(theme, prop.Kind, prop.Inked).Bounds.Size.XY() * prop.Scale;
            Take(prop with { Size = footprint + new Vector2(2f) });
        }
    }

    private void Scatter(FieldTheme theme, ScatterRule rule)
    {
        var bounds = _layout.Border.BoundsAt([0f]);
        for (var x = bounds.Min.X - rule.To; x <= bounds.Max.X + rule.To; x += rule.Spacing)
        {
            for (var y = bounds.Min.Y - rule.To; y <= bounds.Max.Y + rule.To; y += rule.Spacing)
            {
                var at = new Vector2(x, y) + Jitter(rule.Spacing * 0.4f);
                var distance = _layout.Border.DistanceTo(at);
                // Bake runs each theme's rules over the whole field, so the theme test keeps a
                // rule on its own ground. Scattered items mark no cells.
                if (distance < rule.From || distance > rule.To || plan.ThemeAt(at) != theme || IsTaken(at))
                {
                    continue;
                }

                var scale = Between(rule.Scale.X, rule.Scale.Y);
                var item = new FieldItem { At = at, Turn = Between(0f, 360f), Scale = scale };
                if (rule.Surface is null)
                {
                    _stamper.Stamp(theme, item with { Kind = Pick(rule.Props) }, inked: false, Between(0.9f, 1.06f));
                }
                else
                {
                    PaintPatch(item with { Kind = rule.Surface, Size = new Vector2(1f, 0.7f) * scale });
                }
            }
        }
    }
}
