using SkiaSharp;

namespace Engine;

/// <summary>A sprite's pixels at one scale.</summary>
internal sealed class SpriteRaster : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int LargePixels = 320 * 320;

    private SKShader? _once;
    private SKShader? _clamped;
    private SKShader? _repeated;

    public SpriteRaster(SKPicture picture, float scale)
    {
        var bounds = picture.CullRect;
        Scale = scale;
        Width = Math.Max(1, Maths.RoundToInt(bounds.Width * scale));
        Height = Math.Max(1, Maths.RoundToInt(bounds.Height * scale));
        var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888));
        surface.Canvas.Scale(Width / bounds.Width, Height / bounds.Height);
        surface.Canvas.DrawPicture(picture, -bounds.Left, -bounds.Top);
        using var drawn = surface.PeekPixels();
        if (!drawn.ComputeIsOpaque())
        {
            Image = surface.Snapshot();
            surface.Dispose();
            return;
        }

        // A picture known to be solid is drawn without blending. Its image keeps the surface's pixels rather than a
        // copy, so that a large one is never held twice, even briefly.
        using var solid = drawn.WithAlphaType(SKAlphaType.Opaque);
        Image = SKImage.FromPixels(solid, static (_, surface) => ((SKSurface)surface).Dispose(), surface);
    }

    /// <param name="paint">Given the pixels wanted across and down, paints them or fewer.</param>
    public SpriteRaster(Func<int, int, SKImage> paint, Vector2 size, float scale)
    {
        Image = paint(Math.Max(1, Maths.RoundToInt(size.X * scale)), Math.Max(1, Maths.RoundToInt(size.Y * scale)));
        (Width, Height, Scale) = (Image.Width, Image.Height, Image.Width / size.X);
    }

    public SKImage Image { get; private set; }
    public int Width { get; }
    public int Height { get; }
    public float Scale { get; }

    /// <summary>The frame it was last drawn on; less than 0 before.</summary>
    public int DrawnAt { get; set; } = -1;

    /// <summary>Drawn where no other size may stand in, so it is never released while the scene runs.</summary>
    public bool Kept { get; set; }

    public bool Shown { get; set; }

    /// <summary>Made small to stand in for a large size that was let go, and kept for that.</summary>
    public bool StandsIn { get; init; }

    /// <summary>Kept only while its scene runs, and let go once not drawn for a while.</summary>
    public bool IsLarge => Width * Height > LargePixels;

    public SKShader Once => _once ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth);
    public SKShader Clamped => _clamped ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
    public SKShader Repeated => _repeated ??= Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);

    /// <summary>
    /// Before a large raster is first drawn on a GPU canvas, which would keep a copy of it: moves it there instead,
    /// so that its pixels are held once.
    /// </summary>
    public void MoveTo(SKCanvas canvas)
    {
        var moved = IsLarge && !Kept ? GpuImages.MoveTo(canvas, Image) : Image;
        if (moved == Image)
        {
            return;
        }

        _once?.Dispose();
        _clamped?.Dispose();
        _repeated?.Dispose();
        (Image, _once, _clamped, _repeated) = (moved, null, null, null);
    }

    public void Dispose()
    {
        _once?.Dispose();
        _clamped?.Dispose();
        _repeated?.Dispose();
        Image.Dispose();
    }
}
