/*
 * Holds the mesh of one image as a grid of four by four points, whose nine cells are the corners,
 * edges and middle of a nine-patch. For compares the box, raster and corner colours with those of
 * the last build and returns the same vertices while they match. Otherwise Build lays the points
 * out from four stops along each axis.
 */
using SkiaSharp;

namespace Engine;

/// <summary>The coloured nine-patch grid of an image with a corner gradient, rebuilt only when it changes.</summary>
internal sealed class GradientMesh
{
    private const int Side = 4;

    private (SKRect, SpriteRaster?, Color, Color, Color, Color) _builtFor;
    private SKVertices? _vertices;

    /// <summary>
    /// The mesh keeps ownership: callers must not dispose of the result, and a later call with
    /// other values does so.
    /// </summary>
    public SKVertices For(CornerGradient gradient, SKRect box, SpriteRaster? raster, Insets border)
    {
        var key = (box, raster, gradient.TopLeft, gradient.TopRight, gradient.BottomLeft, gradient.BottomRight);
        if (_vertices is null || key != _builtFor)
        {
            _builtFor = key;
            _vertices?.Dispose();
            _vertices = Build(gradient, box, raster, border);
        }

        return _vertices;
    }

    private static SKVertices Build(CornerGradient gradient, SKRect box, SpriteRaster? raster, Insets border)
    {
        // The rim scale shrinks the border in the box but not in the texture, so a squeezed border
        // still shows its whole picture. Without a raster the texture counts as one pixel each
        // way.
        var (rim, scale) = (ImagePainter.RimScale(box, border), raster?.Scale ?? 1f);
        var xs = Stops(box.Left, box.Right, border.Left * rim, border.Right * rim);
        var ys = Stops(box.Top, box.Bottom, border.Top * rim, border.Bottom * rim);
        var us = Stops(0f, raster?.Width ?? 1, border.Left * scale, border.Right * scale);
        var vs = Stops(0f, raster?.Height ?? 1, border.Top * scale, border.Bottom * scale);
        var (points, texels, colors) = (new SKPoint[Side * Side], new SKPoint[Side * Side], new SKColor[Side * Side]);
        var triangles = new List<int>();
        for (var i = 0; i < points.Length; i++)
        {
            var (row, column) = Math.DivRem(i, Side);
            points[i] = new SKPoint(xs[column], ys[row]);
            texels[i] = new SKPoint(us[column], vs[row]);
            // Taken at the point's share of the box, so the inner points carry the blend for their
            // place.
            var color = gradient.At((xs[column] - box.Left) / box.Width, (ys[row] - box.Top) / box.Height);
            colors[i] = Brush.ToSkia(color);
            if (row < Side - 1 && column < Side - 1)
            {
                // Two triangles for the cell whose top left point is i; for i = 0 they are 0, 1, 4
                // and 1, 5, 4. The last row and column begin no cell.
                triangles.AddRange([i, i + 1, i + Side, i + 1, i + Side + 1, i + Side]);
            }
        }

        ushort[] indices = [.. triangles.Select(i => (ushort)i)];
        return SKVertices.CreateCopy(SKVertexMode.Triangles, points, texels, colors, indices);
    }

    /// <summary>
    /// From 0 to 100 with borders of 10 and 20 this gives 0, 10, 80 and 100.
    /// </summary>
    private static float[] Stops(float start, float end, float before, float after) =>
        [start, start + before, end - after, end];
}
