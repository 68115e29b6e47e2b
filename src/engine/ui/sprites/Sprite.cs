using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>
/// A picture for the canvas. Nothing is read or rendered until it is first drawn, so a run with no display pays
/// nothing for art; it is then rasterised once for each size class it appears at.
/// </summary>
public sealed class Sprite
{
    private const float LargestSide = 2048f;
    private const float SmallestSide = 8f;

    private readonly Lazy<SKPicture> _picture;
    private readonly Dictionary<int, SpriteRaster> _rasters = [];

    private Sprite(string name, Func<SKPicture?> load, Insets border = default)
    {
        Name = name;
        Border = border;
        _picture = new Lazy<SKPicture>(() => LoadOrBlank(load));
    }

    public string Name { get; }

    /// <summary>The rim that keeps its size when the sprite is stretched as a nine-patch.</summary>
    public Insets Border { get; }

    /// <summary>The natural size in canvas units. Asking loads the picture.</summary>
    public Vector2 Size => new(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

    public static Sprite FromSvg(string name, Func<string> markup, Insets border = default) =>
        new(name, () => new SKSvg().FromSvg(markup()), border);

    /// <param name="pixels">RGBA bytes with straight alpha, top row first.</param>
    public static Sprite FromPixels(string name, int width, int height, Func<byte[]> pixels) =>
        FromDrawing(name, new Vector2(width, height), canvas =>
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(format, pixels());
            canvas.DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });

    public static Sprite FromDrawing(string name, Vector2 size, Action<SKCanvas> draw) =>
        new(name, () => Record(size, draw));

    public override string ToString() => Name;

    /// <summary>A raster with enough pixels for <paramref name="pixelsPerUnit"/>, and at most twice as many.</summary>
    internal SpriteRaster RasterFor(float pixelsPerUnit)
    {
        var side = MathF.Max(Size.X, Size.Y);
        var wanted = Math.Clamp(pixelsPerUnit * 0.9f, SmallestSide / side, LargestSide / 2f / side);
        var level = (int)MathF.Ceiling(MathF.Log2(wanted));
        if (!_rasters.TryGetValue(level, out var raster))
        {
            _rasters[level] = raster = new SpriteRaster(_picture.Value, MathF.Pow(2f, level));
        }

        return raster;
    }

    private SKPicture LoadOrBlank(Func<SKPicture?> load)
    {
        try
        {
            return load() is { CullRect.IsEmpty: false } picture
                ? picture
                : throw new InvalidDataException("It is empty.");
        }
        catch (Exception fault)
        {
            Log.Error($"Cannot draw the sprite {Name}: {fault.Message}");
            return Record(Vector2.One, _ => { });
        }
    }

    private static SKPicture Record(Vector2 size, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        canvas.DrawColor(SKColors.Transparent, SKBlendMode.Src);
        draw(canvas);
        return recorder.EndRecording();
    }
}
