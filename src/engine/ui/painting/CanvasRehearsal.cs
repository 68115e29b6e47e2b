using SkiaSharp;

namespace Engine;

/// <summary>Each way of painting the canvas, in small. Skia compiles a shader when it first meets one.</summary>
public static class CanvasRehearsal
{
    private static readonly SKRect Box = SKRect.Create(0.5f, 0.5f, 37f, 37f);

    /// <summary>As it is, moved and scaled, and turned: Skia's shader for a mesh differs for each.</summary>
    private static readonly SKMatrix[] Places =
    [
        SKMatrix.Identity,
        SKMatrix.CreateScaleTranslation(0.9f, 0.9f, 60.5f, 0.25f),
        SKMatrix.CreateRotationDegrees(3f),
    ];

    public static IEnumerable<Action<SKCanvas>> Strokes()
    {
        // A software driver compiles once more for each side that is a power of two, as those of icons and labels
        // often are.
        Vector2[] sides = [new(32f), new(30f), new(32f, 30f), new(30f, 32f)];
        var rasters = Array.ConvertAll(sides, side => Raster(side, alpha: 128));
        var (icon, face, wall) = (rasters[0], rasters[1], Raster(new Vector2(30f), alpha: 255));
        var (brush, fade) = (new Brush(), CornerGradient.Vertical(Color.White, Color.Clear));
        var (faint, grey) = (Color.White.WithAlpha(0.5f), Color.Rgb(0x808080));
        var fading = grey.WithAlpha(0.5f);
        (Color, bool)[] tints =
            [(Color.White, false), (faint, false), (grey, false), (grey, true), (fading, false), (fading, true)];
        foreach (var (tint, greyscale) in tints)
        {
            foreach (var raster in rasters)
            {
                yield return canvas => DrawPictures(canvas, raster, brush.Tinted(tint, greyscale));
            }

            foreach (var raster in new[] { icon, face })
            {
                yield return canvas => canvas.DrawImageNinePatch(
                    raster.Image, new SKRectI(8, 8, 24, 24), Box, SKFilterMode.Linear, brush.Tinted(tint, greyscale));
            }
        }

        foreach (var raster in new[] { icon, face })
        {
            foreach (var tint in new[] { Color.White, grey })
            {
                foreach (var sweep in new[] { 0.3f, 0.5f, 0.7f })
                {
                    yield return canvas =>
                        ImagePainter.DrawPie(canvas, Box, raster, brush.Tinted(tint, shader: raster.Once), sweep);
                }
            }
        }

        foreach (var raster in new[] { icon, face, null })
        {
            var vertices = new GradientMesh().For(fade, Box, raster, 8f);
            foreach (var tint in new[] { Color.White, faint })
            {
                // Apart, as Skia would move meshes drawn together itself and draw them all as one, unmoved.
                foreach (var place in Places)
                {
                    yield return canvas =>
                    {
                        canvas.Concat(place);
                        canvas.DrawVertices(
                            vertices, SKBlendMode.Modulate, brush.Tinted(tint, shader: raster?.Clamped));
                    };
                }
            }
        }

        yield return canvas => DrawPictures(canvas, wall, brush.Tinted(Color.White));
        yield return canvas => canvas.DrawRect(Box, brush.Solid(faint));
        yield return canvas =>
        {
            canvas.RotateDegrees(10f);
            canvas.ClipRect(SKRect.Inflate(Box, -4f, -4f));
            DrawPictures(canvas, icon, brush.Tinted(Color.White));
        };
    }

    private static SpriteRaster Raster(Vector2 size, byte alpha) =>
        Sprite.FromDrawing("Rehearsal", size, canvas => canvas.Clear(SKColors.White.WithAlpha(alpha))).RasterFor(1f);

    /// <summary>Between pixels, on them, and turned.</summary>
    private static void DrawPictures(SKCanvas canvas, SpriteRaster raster, SKPaint paint)
    {
        canvas.DrawImage(raster.Image, Box, SpriteRaster.Smooth, paint);
        canvas.DrawImage(raster.Image, 100f, 0f, SpriteRaster.Smooth, paint);
        canvas.RotateDegrees(30f);
        canvas.DrawImage(raster.Image, Box, SpriteRaster.Smooth, paint);
    }
}
