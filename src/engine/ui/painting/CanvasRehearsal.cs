using SkiaSharp;

namespace Engine;

/// <summary>Each way in which the canvas is painted, in small. Skia compiles a shader when it first meets one.</summary>
public static class CanvasRehearsal
{
    public static IEnumerable<Action<SKCanvas>> Strokes()
    {
        var brush = new Brush();
        var box = SKRect.Create(0.5f, 0.5f, 37f, 37f);
        var size = new Vector2(32f);
        var raster = Sprite.FromDrawing("Rehearsal", size, canvas => canvas.Clear(new SKColor(0x80FFFFFF))).RasterFor(1f);
        var fade = CornerGradient.Vertical(Color.White, Color.Clear);
        var solid = Sprite.FromDrawing("Rehearsal", size, canvas => canvas.Clear(SKColors.White)).RasterFor(1f);
        var grey = Color.Rgb(0x808080);
        var (faintWhite, faintGrey) = (Color.White.WithAlpha(0.5f), grey.WithAlpha(0.5f));
        (Color, bool)[] tints =
            [(Color.White, false), (faintWhite, false), (grey, false), (faintGrey, false), (grey, true)];
        foreach (var (tint, greyscale) in tints)
        {
            yield return canvas => DrawPictures(canvas, raster.Image, box, Paint());
            yield return canvas =>
                canvas.DrawImageNinePatch(raster.Image, new SKRectI(8, 8, 24, 24), box, SKFilterMode.Linear, Paint());
            yield return canvas => canvas.DrawVertices(
                fade.Mesh.For(fade, box, raster, 8f), SKBlendMode.Modulate, Paint(raster.Clamped));
            yield return canvas => ImagePainter.DrawPie(canvas, box, raster, Paint(raster.Once), 0.3f);
            yield return canvas => ImagePainter.DrawPie(canvas, box, raster, Paint(raster.Once), 0.7f);

            SKPaint Paint(SKShader? shader = null) => brush.Tinted(tint, greyscale, shader);
        }

        yield return canvas => DrawPictures(canvas, solid.Image, box, brush.Tinted(Color.White));
        yield return canvas => DrawPictures(canvas, solid.Image, box, brush.Tinted(faintWhite));
        yield return canvas => canvas.DrawRect(box, brush.Solid(faintGrey));
        yield return canvas =>
            canvas.DrawVertices(fade.Mesh.For(fade, box, null, 0f), SKBlendMode.Modulate, brush.Tinted(Color.White));
    }

    /// <summary>Between pixels, on them, and turned.</summary>
    private static void DrawPictures(SKCanvas canvas, SKImage image, SKRect box, SKPaint paint)
    {
        canvas.DrawImage(image, box, SpriteRaster.Smooth, paint);
        canvas.DrawImage(image, 100f, 0f, SpriteRaster.Smooth, paint);
        canvas.RotateDegrees(30f);
        canvas.DrawImage(image, box, SpriteRaster.Smooth, paint);
    }
}
