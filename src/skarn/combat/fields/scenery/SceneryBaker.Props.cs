namespace Skarn;

internal sealed partial class SceneryBaker
{
    private const float FenceOffset = 1.9f;
    private const float BedMargin = 1.1f;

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
            Take(bed);
        }

        foreach (var side in _layout.Fenced ? _layout.Border.Boxes(FenceOffset, 0f) : [])
        {
            Fill(side, "fence");
        }
    }

    private void Fill(FieldItem box, string kind)
    {
        var step = plan.ThemeAt(box.At).Obstacles[kind].Step;
        var counts = Vector2.Max(Vector2.Round(box.Size / step), Vector2.One);
        var cell = box.Size / counts;
        for (var column = 0; column < counts.X; column++)
        {
            for (var row = 0; row < counts.Y; row++)
            {
                var at = box.At + (new Vector2(column + 0.5f, row + 0.5f) * cell - box.Size / 2f).Rotated(box.Turn);
                var theme = plan.ThemeAt(at);
                var style = theme.Obstacles[kind];
                var atEdge = column == 0 || row == 0 || column == counts.X - 1 || row == counts.Y - 1;
                if (style.Props.Length > 0 && (atEdge || !style.Hollow))
                {
                    _stamper.Stamp(theme, Pick(style.Props), at + Jitter(step * 0.1f * style.Disorder),
                        box.Turn + Between(-180f, 180f) * style.Disorder * style.Disorder,
                        cell.X / style.Step * (1f + Between(-0.12f, 0.18f) * style.Disorder), Between(0.94f, 1.04f));
                }
            }
        }
    }

    private void PlaceDecor()
    {
        foreach (var prop in _layout.Around(_layout.Decor))
        {
            var theme = plan.ThemeAt(prop.At);
            _stamper.Stamp(theme, prop.Kind, prop.At, prop.Turn, prop.Scale, 1f);
            var footprint = _stamper.MeshOf(theme, prop.Kind).Bounds.Size.XY() * prop.Scale;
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
                if (distance < rule.From || distance > rule.To || plan.ThemeAt(at) != theme || IsTaken(at))
                {
                    continue;
                }

                var (scale, turn) = (Between(rule.Scale.X, rule.Scale.Y), Between(0f, 360f));
                if (rule.Surface is null)
                {
                    _stamper.Stamp(theme, Pick(rule.Props), at, turn, scale, Between(0.9f, 1.06f));
                }
                else
                {
                    PaintPatch(new FieldItem { Kind = rule.Surface, At = at, Turn = turn, Size = new Vector2(1f, 0.7f) * scale });
                }
            }
        }
    }
}
