/*
 * Keeps one image of a label and draws it as a quad, rendering again only when the label's look or
 * its scale has changed enough. Draw compares both with what the held image was made for, sets
 * _scale, and has Render write a new image on the shared Slate where needed. Render also sets the
 * margin, which Blit then takes off to place the letters.
 */
using SkiaSharp;

namespace Engine;

/// <summary>
/// A label rendered to an image. One textured quad is far cheaper to draw than outlined glyphs, scales without
/// touching the glyph cache, and fades without the outline showing through the letters.
/// </summary>
internal sealed class LabelPicture : IDisposable
{
    private const float LargestSide = 4096f;

    // A label that changes every frame, or flies for a second at most as a hit's number does, is left to Skia, which
    // makes no garbage of its copy; moving it would be an upload and an image object for nothing.
    private const int SteadyFrames = 60;

    private SKImage? _image;
    private (int Version, Color Fill, Color Outline, float Width, float Drop) _renderedFor;
    /// <summary>
    /// Pixels to a unit in the image held, which may differ from the scale it is drawn at. The
    /// margin is in these pixels too.
    /// </summary>
    private float _scale;
    private float _lastDrawnScale;
    private int _drawnUnchanged;
    private int _margin;

    public long Bytes => _image?.Info.BytesSize64 ?? 0;

    public bool OnGpu => _image?.IsTextureBacked ?? false;

    public void Draw(Label label, in PaintContext context)
    {
        var layout = label.Layout;
        if (layout.Size.X <= 0f)
        {
            return;
        }

        // White letters take any colour from the paint, so a colour tween needs no new image.
        var tintable = !label.HasOwnColors && (label.Outline <= 0f || label.OutlineColor.G < 0.25f);
        var fill = tintable ? Color.White : label.Color.WithAlpha(1f);
        var key = (label.Version, fill, label.OutlineColor, label.Outline, label.Drop);
        // The same scale as at the previous draw. The first draw is not steady, as it divides by
        // zero.
        var steady = MathF.Abs(context.Scale / _lastDrawnScale - 1f) < 1e-5f;
        var stretch = context.Scale / _scale;
        _lastDrawnScale = context.Scale;
        // While the scale moves, the image is enlarged up to 1.6 times and shrunk without limit.
        // Once two draws agree, 5 percent off is enough to render again.
        if (_image is null || key != _renderedFor || stretch > 1.6f || (steady && stretch is < 0.95f or > 1.05f))
        {
            _renderedFor = key;
            // The 1.5 must stay below the 1.6 above: an image made at a resting scale of 2 is
            // replaced beyond 3.2, where this picks the current scale. Picking the resting one
            // again would render at each draw.
            _scale = steady || context.Scale > 1.5f * context.RestScale ? context.Scale : context.RestScale;
            Render(label, layout, context.Brush.Slate);
            _drawnUnchanged = 0;
        }

        if (_image is not null)
        {
            if (++_drawnUnchanged == SteadyFrames)
            {
                _image = GpuImages.MoveTo(context.Canvas, _image);
            }

            // An image with colours of its own still fades through the paint's alpha, which is why
            // its fill was rendered opaque.
            var tint = tintable ? label.Color : Color.White.WithAlpha(label.Color.A);
            Blit(_image, label, context, context.Brush.Tinted(context.Faded(tint), context.Greyscale));
        }
    }

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }

    private void Blit(SKImage image, Label label, in PaintContext context, SKPaint paint)
    {
        var (box, size) = (context.Box, label.Layout.Size);
        // The margin is in image pixels, so it is divided by the scale. Alignment.Y counts from
        // the bottom, while y runs down.
        var left = box.Left + (box.Width - size.X) * label.Alignment.X - _margin / _scale;
        var top = box.Top + (box.Height - size.Y) * (1f - label.Alignment.Y) - _margin / _scale;
        var matrix = context.Matrix.PreConcat(SKMatrix.CreateScaleTranslation(1f / _scale, 1f / _scale, left, top));
        if (MathF.Abs(matrix.ScaleX - 1f) + MathF.Abs(matrix.ScaleY - 1f) + MathF.Abs(matrix.SkewX) < 1e-3f)
        {
            // Between pixels it would blur.
            matrix = SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));
        }

        context.Canvas.SetMatrix(in matrix);
        context.Canvas.DrawImage(image, 0f, 0f, SpriteRaster.Smooth, paint);
    }

    private void Render(Label label, TextLayout layout, Slate slate)
    {
        FrameEvents.Mark(FrameEvent.LabelRendered);
        if (_image is not null)
        {
            // The new image is most often of the same size as the old.
            GpuImages.Retire(_image);
            _image = null;
        }

        // Where the layout has shrunk the text, say from 40 to 30, an outline of 4 becomes 3.
        var shrink = layout.FontSize / label.FontSize;
        var (outline, drop) = (label.Outline * shrink, label.Drop * shrink);
        // Font size 30, outline 3, drop 2 and scale 2 give 8.6 units or 17.2 pixels, so 18 + 1 =
        // 19.
        _margin = Maths.CeilToInt((outline + drop + layout.FontSize * 0.12f) * _scale) + 1;
        var size = Vector2.Min(layout.Size * _scale + new Vector2(2 * _margin + 1), new Vector2(LargestSide));
        var (canvas, paint) = (slate.Begin((int)size.X, (int)size.Y), slate.Pen);
        canvas.Translate(_margin, _margin);
        canvas.Scale(_scale);
        if (drop > 0f)
        {
            DrawCells(canvas, paint, label, outline, drop);
        }

        if (outline > 0f)
        {
            DrawCells(canvas, paint, label, outline, 0f);
        }

        DrawCells(canvas, paint, label, 0f, 0f);
        _image = slate.End();
    }

    private void DrawCells(SKCanvas canvas, SKPaint paint, Label label, float outline, float drop)
    {
        var layout = label.Layout;
        var isFace = outline <= 0f && drop <= 0f;
        paint.Style = outline > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        foreach (var line in layout.Lines)
        {
            var x = (layout.Size.X - line.Width) * label.Alignment.X;
            // Puts the baseline on a whole pixel of the image: 10.3 at scale 2 is 20.6, so 21, or
            // 10.5 units.
            var y = MathF.Round((line.Baseline + drop) * _scale) / _scale;
            for (var i = line.Start; i < line.End; i++)
            {
                var cell = layout.Cells[i];
                var em = cell.Scale * layout.FontSize;
                if (cell.Glyph?.Shape is { } shape)
                {
                    paint.Color = Brush.ToSkia(isFace ? cell.Color ?? _renderedFor.Fill : label.OutlineColor);
                    // Half of a stroke lies inside the letter, hence the doubling. Dividing by the
                    // canvas scale set below keeps the width in label units.
                    paint.StrokeWidth = 2f * outline * Glyph.DesignSize / em;
                    canvas.Save();
                    canvas.Translate(x, y);
                    canvas.Scale(em / Glyph.DesignSize);
                    canvas.DrawText(shape, 0f, 0f, paint);
                    canvas.Restore();
                }
                else if (isFace && cell.Sprite is { } sprite)
                {
                    var side = em * TextCell.SpriteSize;
                    // The sprite's middle sits half a cap height above the baseline.
                    var box = SKRect.Create(x, y - (em * Glyph.CapHeight + side) / 2f, side, side);
                    canvas.DrawImage(sprite.RasterFor(_scale * side / sprite.Size.X).Image, box, SpriteRaster.Smooth);
                }

                x += cell.Advance * layout.FontSize;
            }
        }
    }
}
