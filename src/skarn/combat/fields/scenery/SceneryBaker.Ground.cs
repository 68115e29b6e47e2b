/*
 * Paints the ground that lies under everything else into _ground. The floor is a grid of chequered
 * tiles on layer 0 that runs somewhat past the border. Each theme's bands lie on the layers above
 * it, from the border out to the horizon, and so hide the floor's ragged rim.
 */
namespace Skarn;

internal sealed partial class SceneryBaker
{
    private const float TileSize = 5f;
    private const float Horizon = 420f;

    private void PaintFloor()
    {
        var reach = Maths.CeilToInt(_layout.Border.Radius / TileSize) + 1;
        for (var column = -reach; column < reach; column++)
        {
            for (var row = -reach; row < reach; row++)
            {
                PaintTile(column, row);
            }
        }
    }

    private void PaintTile(int column, int row)
    {
        var middle = new Vector2(column + 0.5f, row + 0.5f) * TileSize;
        if (_layout.Border.DistanceTo(middle) < TileSize * 1.5f)
        {
            var colors = plan.ThemeAt(middle).Floor;
            _ground.Fan(0, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

            (Vector2, Color) Corner(int right, int up)
            {
                var at = new Vector2(column + right, row + up) * TileSize;
                // The bit test also works left of and below the origin, where a remainder could be
                // -1. Swell depends only on the corner's place, so neighbouring tiles are clouded
                // alike where they meet.
                return (at, Color.Lerp(colors[(column + row) & 1], colors[2], 0.25f + 0.3f * Swell(at * 0.13f)));
            }
        }
    }

    private void PaintBands(FieldTheme theme)
    {
        var samples = _layout.Border.Samples(2f).ToArray();
        var edges = theme.Bands.Select(band => samples
            .Select(s => s.Point + s.Outward * (band.From + band.Wobble * Swell(s.Point * 0.42f))).ToArray()).ToList();
        // This extra edge closes the last band, so that edges[b + 1] exists for each band.
        edges.Add([.. edges[^1].Select(point => point.Normalized() * Horizon)]);
        for (var b = 0; b < theme.Bands.Length; b++)
        {
            var (inner, outer) = (theme.Bands[b].Color, theme.Bands[b].Fade ?? theme.Bands[b].Color);
            for (var i = 0; i < samples.Length; i++)
            {
                var next = (i + 1) % samples.Length;
                // ThemeAt looks only at the direction, so the sum of the two points serves as
                // their midpoint. Each stretch of border thus falls to a single theme.
                if (plan.ThemeAt(samples[i].Point + samples[next].Point) == theme)
                {
                    // Inner bands lie on top, where a bay in the border folds the outer ones back over them.
                    _ground.Fan(theme.Bands.Length - b,
                        (edges[b][i], inner), (edges[b][next], inner),
                        (edges[b + 1][next], outer), (edges[b + 1][i], outer));
                }
            }
        }
    }
}
