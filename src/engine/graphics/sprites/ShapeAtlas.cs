/*
 * Draws the built-in shapes once, in white and greys, into one square picture, and gives the
 * texture coordinates that show each of them. A shape's enum value picks its cell, counted along
 * the rows from the top left; painting and lookup both go through Region, so they agree. The first
 * read of Picture runs the painter, which places the canvas over each cell and lets a switch draw
 * there. Falloff reads the first cell directly, so Dot has to keep the value 0.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Paints every <see cref="SpriteShape"/> into one picture.</summary>
public static class ShapeAtlas
{
    /// <summary>
    /// Also the number of rows, as the picture is square. The 16 shapes fill its 16 cells; another
    /// would land in a fifth row, outside the picture.
    /// </summary>
    private const int Columns = 4;
    private const int CellPixels = 256;
    private const float CellShare = 1f / Columns;

    // The margin keeps a shape from bleeding into its neighbours in the smaller mipmaps.
    private const float ShapeShareOfCell = 0.9f;

    /// <summary>
    /// Lazy keeps one image and hands it to every caller, so none of them may dispose of it.
    /// </summary>
    private static readonly Lazy<SKImage> Painted = new(Paint);

    /// <summary>Texture coordinates of a shape; v runs down the picture.</summary>
    public static Rect Region(SpriteShape shape) =>
        new((int)shape % Columns * CellShare, (int)shape / Columns * CellShare, CellShare, CellShare);

    /// <summary>How much larger than its shape a quad must be to show a whole cell.</summary>
    public static float Padding => 1f / ShapeShareOfCell;

    /// <summary>Texture coordinates that fill a quad from edge to edge.</summary>
    public static Rect Solid => Rect.FromMinMax(Region(SpriteShape.Disc).Center, Region(SpriteShape.Disc).Center);

    /// <summary>Texture coordinates that are solid along a quad's bottom and clear along its top.</summary>
    public static Rect Falloff => new(CellShare / 2f, CellShare * 0.05f, 0f, CellShare * 0.45f);

    public static SKImage Picture => Painted.Value;

    private static SKImage Paint()
    {
        const int Pixels = Columns * CellPixels;
        using var surface = SKSurface.Create(new SKImageInfo(Pixels, Pixels, SKColorType.Rgba8888));
        var canvas = surface.Canvas;
        foreach (var shape in Enum.GetValues<SpriteShape>())
        {
            // Ring has the value 3: its region starts at (0.75, 0), its centre is (0.875, 0.125),
            // and the origin moves to pixel (896, 128).
            var center = Region(shape).Center * Pixels;
            // Translate and Scale add to the current matrix, so the last cell's has to go. Moving
            // before scaling keeps the move in pixels.
            canvas.ResetMatrix();
            canvas.Translate(center.X, center.Y);
            // 256 * 0.9 / 200 = 1.152 pixels a unit, so a radius of 100 covers 115.2 of the 128
            // pixels to the cell's edge.
            canvas.Scale(CellPixels * ShapeShareOfCell / 200f);
            // Each shape needs a new paint, because the cases leave a shader, a stroke style or a
            // shade on it.
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
            Paint(shape, canvas, paint);
        }

        // The snapshot outlives the surface, which is disposed on return.
        return surface.Snapshot();
    }

    /// <summary>Shapes span -100 to 100, with y down.</summary>
    private static void Paint(SpriteShape shape, SKCanvas canvas, SKPaint paint)
    {
        switch (shape)
        {
            case SpriteShape.Dot:
                Radial((0f, 1f), (0.3f, 0.6f), (0.65f, 0.17f), (1f, 0f));
                break;
            case SpriteShape.Blob:
                Radial((0.6f, 1f), (0.8f, 0.6f), (1f, 0f));
                break;
            case SpriteShape.Disc:
                canvas.DrawCircle(0, 0, 100, paint);
                break;
            case SpriteShape.Ring:
                Radial((0f, 0.14f), (0.84f, 0.3f), (0.85f, 1f), (1f, 1f));
                break;
            case SpriteShape.Wave:
                Radial((0.55f, 0f), (0.8f, 0.2f), (0.92f, 0.6f), (0.93f, 1f), (1f, 1f));
                break;
            case SpriteShape.DashedRing:
                (paint.Style, paint.StrokeWidth, paint.StrokeCap) = (SKPaintStyle.Stroke, 12, SKStrokeCap.Round);
                // Eight dashes of 27 degrees leave gaps of 18, which the round caps narrow. Radius
                // 94 plus half the stroke reaches 100.
                for (var angle = 0; angle < 360; angle += 45)
                {
                    canvas.DrawArc(new SKRect(-94, -94, 94, 94), angle, 27, false, paint);
                }

                break;
            case SpriteShape.Star:
                Fill("M0-100 29-42 95-31 48 15 59 81 0 51-59 81-48 15-95-31-29-42Z");
                break;
            case SpriteShape.Sparkle:
                Fill("M0-100Q12-12 100 0 12 12 0 100-12 12-100 0-12-12 0-100Z");
                break;
            case SpriteShape.Streak:
                Fill("M0-100C130-90 40 20 0 100-40 20-130-90 0-100Z");
                break;
            case SpriteShape.Puff:
                const string PuffTop = "M-62-42A44 44 0 0 1 12-76 46 46 0 0 1 76-14 ";
                // The tail starts with bare numbers, which SVG reads as further arcs. The grey
                // body goes first, so that the white one lies over it.
                Fill(PuffTop + "42 42 0 0 1 46 62 46 46 0 0 1-36 68 58 58 0 0 1-62-42Z", 0.8f);
                Fill(PuffTop + "40 40 0 0 1 26 34 44 44 0 0 1-48 34 46 46 0 0 1-62-42Z");
                break;
            case SpriteShape.Crescent:
                Fill("M-100 10C-100-135 100-135 100 10 60-32-60-32-100 10Z", alpha: 0.35f);
                Fill("M-100 10C-100-135 100-135 100 10 75-85-75-85-100 10Z");
                break;
            case SpriteShape.Burst:
                Fill("M0-100 16-42 58-72 42-22 100-18 48 10 80 58 26 40 "
                    + "22 96-6 46-50 84-36 28-98 26-46-6-78-56-22-40Z");
                break;
            case SpriteShape.Plus:
                canvas.DrawRoundRect(-32, -96, 64, 192, 20, 20, paint);
                canvas.DrawRoundRect(-96, -32, 192, 64, 20, 20, paint);
                break;
            case SpriteShape.Chevron:
                Fill("M0-75 92 10V75L0-10-92 75V10Z");
                break;
            case SpriteShape.Flame:
                Fill("M4-100C10-50 70-24 70 32A70 68 0 0 1-70 32"
                    + "C-70 4-56-16-42-34-38-20-32-14-26-10-30-44-20-76 4-100Z");
                break;
            case SpriteShape.Gem:
                // Runs from the dark rim to the white facets; each fill covers part of those
                // before it, so the order matters.
                Fill("M0-100 78-42V42L0 100-78 42V-42Z", 0.24f);
                Fill("M0-83 64-35V35L0 83-64 35V-35Z", 0.62f);
                Fill("M0-83 64-35 34-16 0 44-64 35V-35Z", 0.82f);
                Fill("M0-83 0-46 34-20V20L0 46-34 20V-20L-64-35Z");
                break;
        }

        void Fill(string outline, float shade = 1f, float alpha = 1f)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.ColorF = new SKColorF(shade, shade, shade, alpha);
            canvas.DrawPath(path, paint);
        }

        // Each stop is a share of the radius and the alpha there. Clamp extends the first alpha
        // inwards, so Blob is solid out to 60 units.
        void Radial(params (float At, float Alpha)[] stops)
        {
            using var shader = SKShader.CreateRadialGradient(
                default, 100, [.. stops.Select(stop => SKColors.White.WithAlpha((byte)(stop.Alpha * 255)))],
                [.. stops.Select(stop => stop.At)], SKShaderTileMode.Clamp);
            paint.Shader = shader;
            canvas.DrawCircle(0, 0, 100, paint);
        }
    }
}
