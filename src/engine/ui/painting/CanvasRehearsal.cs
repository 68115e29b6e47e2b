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
        var grey = Color.Rgb(0x808080, 0.5f);
        foreach (var (tint, greyscale) in new[] { (Color.White, false), (grey, false), (grey, true) })
        {
            yield return canvas => canvas.DrawImage(raster.Image, box, SpriteRaster.Smooth, Paint());
            yield return canvas => canvas.DrawImage(raster.Image, 0f, 0f, SpriteRaster.Smooth, Paint());
            yield return canvas =>
                canvas.DrawImageNinePatch(raster.Image, new SKRectI(8, 8, 24, 24), box, SKFilterMode.Linear, Paint());
            yield return canvas => canvas.DrawVertices(
                fade.Mesh.For(fade, box, raster, 8f), SKBlendMode.Modulate, Paint(raster.Clamped));
            yield return canvas => ImagePainter.DrawPie(canvas, box, raster, Paint(raster.Once), 0.3f);

            SKPaint Paint(SKShader? shader = null) => brush.Tinted(tint, greyscale, shader);
        }

        yield return canvas => canvas.DrawRect(box, brush.Solid(grey));
        yield return canvas =>
            canvas.DrawVertices(fade.Mesh.For(fade, box, null, 0f), SKBlendMode.Modulate, brush.Tinted(Color.White));
    }
}
