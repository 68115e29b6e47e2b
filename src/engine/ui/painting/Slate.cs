using SkiaSharp;

namespace Engine;

/// <summary>The surface on which all labels are written in turn: a new one for each change makes garbage.</summary>
internal sealed class Slate
{
    private SKSurface? _surface;
    private SKCanvas _canvas = null!;
    private SKSizeI _size = new(512, 128);
    private SKRectI _used;

    public SKPaint Pen { get; } = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    public SKCanvas Begin(int width, int height)
    {
        // Always larger than what is used: a picture of the whole surface would share its pixels.
        if (_surface is null || width >= _size.Width || height >= _size.Height)
        {
            _surface?.Dispose();
            _size = new SKSizeI(Math.Max(_size.Width, width + 1), Math.Max(_size.Height, height + 1));
            _surface = SKSurface.Create(new SKImageInfo(_size.Width, _size.Height, SKColorType.Rgba8888));
            _canvas = _surface.Canvas;
        }

        _used = SKRectI.Create(width, height);
        _canvas.Save();
        _canvas.ClipRect(_used);
        _canvas.Clear();
        return _canvas;
    }

    public SKImage End()
    {
        _canvas.RestoreToCount(1);
        return _surface!.Snapshot(_used);
    }
}
