using SkiaSharp;

namespace Engine;

/// <summary>A sprite's pixels at one scale.</summary>
internal sealed class SpriteRaster : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private SKShader? _once;
    private SKShader? _clamped;
    private SKShader? _repeated;

    public SpriteRaster(SKPicture picture, float scale)
    {
        var bounds = picture.CullRect;
        Scale = scale;
        Width = Math.Max(1, Maths.RoundToInt(bounds.Width * scale));
        Height = Math.Max(1, Maths.RoundToInt(bounds.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888));
        surface.Canvas.Scale(Width / bounds.Width, Height / bounds.Height);
        surface.Canvas.DrawPicture(picture, -bounds.Left, -bounds.Top);

        // A picture known to be solid is drawn without blending.
        using var pixels = surface.PeekPixels();
        Image = pixels.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
    }

    public SKImage Image { get; }
    public int Width { get; }
    public int Height { get; }
    public float Scale { get; }

    /// <summary>The frame it was last drawn on; less than 0 before.</summary>
    public int DrawnAt { get; set; } = -1;

    /// <summary>Drawn where no other size may stand in, so it is never released while the scene runs.</summary>
    public bool Kept { get; set; }

    public SKShader Once => _once ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth);
    public SKShader Clamped => _clamped ??= Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
    public SKShader Repeated => _repeated ??= Image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth);

    public void Dispose()
    {
        _once?.Dispose();
        _clamped?.Dispose();
        _repeated?.Dispose();
        Image.Dispose();
    }
}
