/*
 * Paints one image by fitting its box, clipping it to its fill and choosing a way to draw it:
 * gradient mesh, pie, plain rectangle, tiles, nine-patch or single picture. Draw saves the canvas
 * around all this, because the helpers for pies and for pixel units leave it moved and scaled.
 * Preparation goes through the same fitting and stretching ahead of time, so that the raster it
 * makes is of the size drawing will ask for.
 */
using SkiaSharp;

namespace Engine;

internal static class ImagePainter
{
    /// <summary>
    /// A picture drawn far beyond its own size is enlarged from a raster of at most this many times it, which would
    /// otherwise be a large one, made while it shows. Pictures with no edges limit their rasters further themselves.
    /// </summary>
    private const float SharpestStretch = 4f;

    private enum Fit
    {
        Stretch,
        Inside,
        Cover,
    }

    /// <summary>A job for any thread, that makes the raster an image will need when it is at rest.</summary>
    public static Action Preparation(Image image)
    {
        // Reads the image now, on the caller's thread; the job itself uses the captured values and
        // never touches the image. The sprite must not be null.
        var (sprite, tiled, fit, scale) = (image.Sprite!, image.Tiled, FitOf(image), Canvas.ScreenScale);
        var box = SKRect.Create(image.Rect.Size.X, image.Rect.Size.Y);
        return () => sprite.Rasterise(scale * Stretch(sprite, tiled, Fitted(box, sprite, fit)));
    }

    public static void Draw(Image image, in PaintContext context)
    {
        var fill = image.Fill == FillMode.None ? 1f : image.FillAmount;
        if (fill <= 0f)
        {
            return;
        }

        var box = Fitted(context.Box, image.Sprite, FitOf(image));
        var canvas = context.Canvas;
        canvas.Save();
        if (fill < 1f && image.Fill != FillMode.Radial)
        {
            // Shares are of the fitted box. A vertical fill rises from the bottom: 0.25 of a box
            // 100 high leaves the lowest 25.
            canvas.ClipRect(image.Fill == FillMode.Horizontal
                ? box with { Right = box.Left + box.Width * fill }
                : box with { Top = box.Bottom - box.Height * fill });
        }

        DrawBody(image, context, box, image.Fill == FillMode.Radial ? fill : 1f);
        canvas.Restore();
    }

    private static void DrawBody(Image image, in PaintContext context, SKRect box, float sweep)
    {
        var (canvas, brush, color) = (context.Canvas, context.Brush, context.Faded(image.Color));
        var raster = image.Sprite?.RasterFor(context.Sharpness * Stretch(image.Sprite, image.Tiled, box));
        raster?.MoveTo(canvas);
        var border = image.Sprite?.Border ?? default;
        // The order of the cases matters: a gradient is asked first, and its mesh handles borders
        // by itself.
        if (image.Get<CornerGradient>() is { Enabled: true } gradient)
        {
            var paint = brush.Tinted(color, context.Greyscale, raster?.Clamped);
            canvas.DrawVertices(gradient.Mesh.For(gradient, box, raster, border), SKBlendMode.Modulate, paint);
        }
        else if (sweep < 1f)
        {
            var paint = raster is null ? brush.Solid(color) : brush.Tinted(color, context.Greyscale, raster.Once);
            DrawPie(canvas, box, raster, paint, sweep);
        }
        else if (raster is null)
        {
            // A skew means the box is turned, and slanted edges need smoothing; upright ones stay
            // hard.
            canvas.DrawRect(box, brush.Solid(color, smoothEdges: context.Matrix.SkewX != 0f));
        }
        else if (image.Tiled)
        {
            var paint = brush.Tinted(color, context.Greyscale, raster.Repeated);
            // InPixels changes the canvas while the arguments are worked out, before the rectangle
            // is drawn. At a scale of 2 a box 50 wide becomes 100 wide on a canvas shrunk by half,
            // so a tile keeps its size in units.
            canvas.DrawRect(InPixels(canvas, box, raster.Scale), paint);
        }
        else if (border != default)
        {
            // The part that stretches, in image pixels: borders of 8 at a scale of 2 in a raster
            // 64 wide leave 16 to 48.
            var middle = SKRectI.Round(new SKRect(
                border.Left * raster.Scale,
                border.Top * raster.Scale,
                raster.Width - border.Right * raster.Scale,
                raster.Height - border.Bottom * raster.Scale));
            // Skia draws the rims at their pixel size, so a tight box is given more pixels to a
            // unit. With a rim scale of 0.5 and a raster scale of 2 that is 4, and a rim of 16
            // pixels takes 4 units instead of 8.
            var target = InPixels(canvas, box, raster.Scale / RimScale(box, border));
            canvas.DrawImageNinePatch(
                raster.Image, middle, target, SKFilterMode.Linear, brush.Tinted(color, context.Greyscale));
        }
        else
        {
            canvas.DrawImage(raster.Image, box, SpriteRaster.Smooth, brush.Tinted(color, context.Greyscale));
        }
    }

    /// <summary>A box smaller than the rim shrinks it both ways alike, which keeps round corners round.</summary>
    public static float RimScale(SKRect box, Insets border) =>
        MathF.Min(1f, MathF.Min(box.Width / (border.Total.X + 1f), box.Height / (border.Total.Y + 1f)));

    /// <summary>
    /// Leaves the canvas clipped, moved and scaled, so the caller must save and restore it. It
    /// works in raster pixels, which lines the shader up with the box.
    /// </summary>
    public static void DrawPie(SKCanvas canvas, SKRect box, SpriteRaster? raster, SKPaint paint, float sweep)
    {
        var (width, height) = raster is null ? (box.Width, box.Height) : (raster.Width, raster.Height);
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / width, box.Height / height);
        // A radius longer than the diagonal keeps the arc's curve outside the box, so the clip
        // alone shapes the outer edge.
        var reach = width + height;
        var circle = SKRect.Create(width / 2f - reach, height / 2f - reach, 2f * reach, 2f * reach);
        paint.IsAntialias = true;
        // Starts at the top and runs clockwise: a sweep of 0.25 shows the upper right quarter.
        canvas.DrawArc(circle, -90f, 360f * sweep, useCenter: true, paint);
    }

    /// <summary>
    /// Tiles and borders keep their own size and need no larger raster. A plain sprite of 64 by 64
    /// in a box of 128 by 320 would need 5 times, and gets 4.
    /// </summary>
    private static float Stretch(Sprite sprite, bool tiled, SKRect box) =>
        tiled || sprite.Border != default
            ? 1f
            : MathF.Min(MathF.Max(box.Width / sprite.Size.X, box.Height / sprite.Size.Y), SharpestStretch);

    /// <summary>
    /// An image without a sprite fails the pattern too, and so stretches.
    /// </summary>
    private static Fit FitOf(Image image) =>
        image is not { KeepAspect: true, Sprite.Border.Total.X: 0f, Tiled: false } ? Fit.Stretch
        : image.Cover ? Fit.Cover
        : Fit.Inside;

    private static SKRect Fitted(SKRect box, Sprite? sprite, Fit fit)
    {
        if (sprite is null || fit == Fit.Stretch)
        {
            return box;
        }

        // A sprite of 100 by 50 in a box of 200 by 200 has ratios of 2 and 4: Inside gives 200 by
        // 100, Cover 400 by 200, which hangs 100 over each side.
        var (across, down) = (box.Width / sprite.Size.X, box.Height / sprite.Size.Y);
        var size = sprite.Size * (fit == Fit.Cover ? MathF.Max(across, down) : MathF.Min(across, down));
        return SKRect.Create(box.MidX - size.X / 2f, box.MidY - size.Y / 2f, size.X, size.Y);
    }

    // Skia measures rims and tiles in the image's pixels.
    private static SKRect InPixels(SKCanvas canvas, SKRect box, float pixelsPerUnit)
    {
        // Moves before it scales, so that the offset still counts in units.
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(1f / pixelsPerUnit);
        return SKRect.Create(box.Width * pixelsPerUnit, box.Height * pixelsPerUnit);
    }
}
