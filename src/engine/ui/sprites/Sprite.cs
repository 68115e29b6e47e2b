using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;
using Svg.Skia;

namespace Engine;

/// <summary>
/// A picture for the canvas. Nothing is read or rendered until it is first drawn, so a run with no display pays
/// nothing for art; it is then rasterised once for each size class it appears at. Another thread may do both
/// ahead of time.
/// </summary>
public sealed class Sprite
{
    private const float LargestSide = 1920f;

    // Doubling would waste megabytes on a large picture, and in these steps it often matches the window exactly.
    private const float LargeStep = 320f;

    // The SVG reader has caches that it does not guard.
    private static readonly Lock SvgReader = new();
    private const float LargestEnlargedSide = 1024f;
    private const float SmallestSide = 8f;

    // Long enough that a pulse keeps all its sizes, short enough that the end of an animation lets go of its path.
    private const int IdleFrames = 120;
    private const int SweepEvery = 30;

    // Long enough to look round a page, short enough that a closed one is let go while the next is open.
    private const int HiddenFrames = 180;

    /// <summary>
    /// Frames after which a large raster that has not been drawn since has gone, where a smaller one stands in already.
    /// </summary>
    public const int HiddenGoneFrames = HiddenFrames + SweepEvery;

    // A quarter of the side holds a sixteenth of the pixels, and blurs for the frame or two it shows.
    private const float StandInShrink = 4f;

    // Sprites drawn at more than one size since they were last swept: frame thread only.
    private static readonly WorldLocal<List<Sprite>> Resized = new(static () => []);

    // Sprites that have drawn a large raster: frame thread only.
    private static readonly WorldLocal<List<Sprite>> ShownLarge = new(static () => []);

    // An attribute of the root that marks a picture with no edges, such as a glow: stretched from a raster this many
    // pixels a side, it looks as it does from any finer one.
    private const string LargestRasterAttribute = "data-largest-raster=\"";

    private readonly Lazy<SKPicture> _picture;
    private readonly Func<int, int, SKImage>? _painter;
    private readonly ConcurrentDictionary<float, Lazy<SpriteRaster>> _rasters = [];
    private string? _unreportedFault;
    private SpriteRaster? _drawn;
    private int _drawnAt;
    private float _largestRaster = LargestSide;

    private Sprite(string name, Func<SKPicture?> load, Insets border = default, Func<int, int, SKImage>? painter = null)
    {
        Name = name;
        Border = border;
        _painter = painter;
        _picture = new Lazy<SKPicture>(() => LoadOrBlank(load));
    }

    public string Name { get; }

    /// <summary>The rim that keeps its size when the sprite is stretched as a nine-patch.</summary>
    public Insets Border { get; }

    /// <summary>The natural size in canvas units. Asking loads the picture.</summary>
    public Vector2 Size => new(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

    public static Sprite FromSvg(string name, Func<string> markup, Insets border = default)
    {
        Sprite? sprite = null;
        sprite = new Sprite(name, () => sprite!.ReadSvg(markup()), border);
        return sprite;
    }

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

    /// <summary>
    /// A picture painted afresh at each size by <paramref name="paint"/>, given the pixels wanted across and down, so
    /// that no image of it is kept but its rasters. It may paint fewer, which are then enlarged.
    /// </summary>
    public static Sprite FromPainter(string name, Vector2 size, Func<int, int, SKImage> paint) =>
        new(name, () => Record(size, _ => { }), painter: paint);

    public override string ToString() => Name;

    /// <summary>Reads the picture now, or paints it at its natural size, so that drawing it need not.</summary>
    public void Load()
    {
        _ = _picture.Value;
        if (_painter is not null)
        {
            Rasterise(1f);
        }
    }

    /// <summary>
    /// A raster with enough pixels for <paramref name="pixelsPerUnit"/>, and at most twice as many. Where that is not
    /// made yet but another size is, that one serves until another thread has made it, unless it must be
    /// <paramref name="exact"/>.
    /// </summary>
    internal SpriteRaster RasterFor(float pixelsPerUnit, bool exact = false)
    {
        var scale = ScaleFor(pixelsPerUnit);
        var raster = _rasters.TryGetValue(scale, out var wanted) && wanted.IsValueCreated ? wanted.Value
            : !exact && App.Draws && Nearest(scale) is { } stopgap ? MakeLater(scale, stopgap)
            : RasteriseNow(pixelsPerUnit);
        Drawn(raster, exact);
        if (_unreportedFault is not null)
        {
            Log.Error($"Cannot draw the sprite {Name}: {_unreportedFault}");
            _unreportedFault = null;
        }

        return raster;
    }

    /// <summary>As <see cref="RasterFor"/>, but for any thread.</summary>
    internal SpriteRaster Rasterise(float pixelsPerUnit) =>
        _rasters.GetOrAdd(ScaleFor(pixelsPerUnit), static (scale, sprite) => sprite.RasterMaker(scale), this).Value;

    private SpriteRaster RasteriseNow(float pixelsPerUnit)
    {
        FrameEvents.Mark(FrameEvent.Raster);
        return Rasterise(pixelsPerUnit);
    }

    internal long PictureBytes => _picture.IsValueCreated ? _picture.Value.ApproximateBytesUsed : 0;

    internal long RasterBytes => HeldBytes(onGpu: false) + HeldBytes(onGpu: true);

    internal long HeldBytes(bool onGpu) => _rasters.Values
        .Where(raster => raster.IsValueCreated && raster.Value.Image.IsTextureBacked == onGpu)
        .Sum(raster => raster.Value.Width * raster.Value.Height * 4L);

    internal void ReleaseLargeRasters()
    {
        foreach (var (scale, raster) in _rasters)
        {
            if (raster is { IsValueCreated: true, Value: { IsLarge: true } made })
            {
                _rasters.TryRemove(scale, out _);
                _drawn = _drawn == made ? null : _drawn;
            }
        }
    }

    /// <summary>
    /// Once a frame: lets go of the sizes that a sprite has not been drawn at for a while, where it was drawn at
    /// another since, and of large ones that have not been drawn at all for longer, as on a closed page. Another
    /// size stands in if an old size is wanted again, while a warm-up thread makes it: for a large one, a small one
    /// made before it goes.
    /// </summary>
    /// <returns>The bytes of pixels released, those moved to the GPU included.</returns>
    public static long ReleaseIdleSizes()
    {
        var released = GpuImages.TakeFreed();
        if (GameTime.Frame % SweepEvery != 0)
        {
            return released;
        }

        var moved = released;

        var resized = Resized.Value;
        for (var i = resized.Count - 1; i >= 0; i--)
        {
            if (!resized[i].ReleaseIdleRasters(ref released))
            {
                resized.RemoveAt(i);
            }
        }

        var shown = ShownLarge.Value;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (!shown[i].ReleaseHiddenRasters(ref released))
            {
                shown.RemoveAt(i);
            }
        }

        if (released != moved)
        {
            FrameEvents.Mark(FrameEvent.SizesReleased);
        }

        return released;
    }

    private void Drawn(SpriteRaster raster, bool exact)
    {
        if (!raster.Shown && raster.IsLarge && !ShownLarge.Value.Contains(this))
        {
            ShownLarge.Value.Add(this);
        }

        raster.Shown = true;
        raster.DrawnAt = _drawnAt = GameTime.Frame;
        raster.Kept |= exact;
        if (raster == _drawn)
        {
            return;
        }

        if (_drawn is not null && !Resized.Value.Contains(this))
        {
            Resized.Value.Add(this);
        }

        _drawn = raster;
    }

    /// <returns>Whether more than one size is left.</returns>
    private bool ReleaseIdleRasters(ref long released)
    {
        var left = 0;
        foreach (var (scale, maker) in _rasters)
        {
            if (maker is not { IsValueCreated: true, Value: { StandsIn: false } raster })
            {
                continue;
            }

            // One made but not yet drawn is as good as drawn now.
            raster.DrawnAt = raster.DrawnAt < 0 ? GameTime.Frame : raster.DrawnAt;
            if (raster.Kept || raster == _drawn || GameTime.Frame - raster.DrawnAt < IdleFrames
                || !_rasters.TryRemove(new KeyValuePair<float, Lazy<SpriteRaster>>(scale, maker)))
            {
                left++;
                continue;
            }

            released += raster.Width * raster.Height * 4L;
            raster.Dispose();
        }

        return left > 1;
    }

    /// <returns>Whether a large raster that has been drawn is left.</returns>
    private bool ReleaseHiddenRasters(ref long released)
    {
        // Most are still drawn, and are passed over without looking at their sizes.
        if (GameTime.Frame - _drawnAt < HiddenFrames)
        {
            return true;
        }

        var left = false;
        foreach (var (scale, maker) in _rasters)
        {
            if (maker is not { IsValueCreated: true, Value: { Shown: true, IsLarge: true } raster })
            {
                continue;
            }

            if (raster.Kept || GameTime.Frame - raster.DrawnAt < HiddenFrames || !HasStandIn(raster)
                || !_rasters.TryRemove(new KeyValuePair<float, Lazy<SpriteRaster>>(scale, maker)))
            {
                left = true;
                continue;
            }

            released += raster.Width * raster.Height * 4L;
            _drawn = _drawn == raster ? null : _drawn;
            raster.Dispose();
        }

        return left;
    }

    /// <summary>Whether a small size is made to stand in for this one; if not, has one made.</summary>
    private bool HasStandIn(SpriteRaster large)
    {
        var scale = large.Scale / StandInShrink;
        foreach (var (_, maker) in _rasters)
        {
            if (maker is { IsValueCreated: true, Value: var made } && made.Scale <= scale * 1.001f)
            {
                return true;
            }
        }

        var standIn = RasterMaker(scale, standsIn: true);
        if (_rasters.TryAdd(scale, standIn))
        {
            WarmUp.Queue(() => _ = standIn.Value);
        }

        return false;
    }

    private float ScaleFor(float pixelsPerUnit)
    {
        var side = MathF.Max(Size.X, Size.Y);
        var pixels = Math.Clamp(pixelsPerUnit * side * 0.9f, SmallestSide, LargestSide);
        var scale = side > 2f * LargeStep
            ? MathF.Ceiling(pixels / LargeStep) * LargeStep / side
            : MathF.Min(MathF.Pow(2f, MathF.Ceiling(MathF.Log2(pixels / side))), LargestEnlargedSide / side);
        return MathF.Min(scale, _largestRaster / side);
    }

    private SpriteRaster? Nearest(float scale)
    {
        SpriteRaster? nearest = null;
        foreach (var (_, raster) in _rasters)
        {
            if (raster is { IsValueCreated: true, Value: var made }
                && (nearest is null || Distance(made) < Distance(nearest)))
            {
                nearest = made;
            }
        }

        return nearest;

        float Distance(SpriteRaster raster) => MathF.Abs(MathF.Log2(raster.Scale / scale));
    }

    private SpriteRaster MakeLater(float scale, SpriteRaster stopgap)
    {
        var maker = RasterMaker(scale);
        if (_rasters.TryAdd(scale, maker))
        {
            WarmUp.Queue(() => _ = maker.Value);
        }

        return stopgap;
    }

    private Lazy<SpriteRaster> RasterMaker(float scale, bool standsIn = false) => new(() =>
        _painter is null ? new SpriteRaster(_picture.Value, scale) { StandsIn = standsIn }
        : new SpriteRaster(_painter, Size, scale) { StandsIn = standsIn });

    private SKPicture? ReadSvg(string markup)
    {
        _largestRaster = Math.Clamp(LargestRasterIn(markup) ?? LargestSide, SmallestSide, LargestSide);
        lock (SvgReader)
        {
            return new SKSvg().FromSvg(markup);
        }
    }

    private static float? LargestRasterIn(string markup)
    {
        var start = markup.IndexOf(LargestRasterAttribute, StringComparison.Ordinal);
        if (start < 0)
        {
            return null;
        }

        start += LargestRasterAttribute.Length;
        var end = markup.IndexOf('"', start);
        var value = end > start ? markup.AsSpan(start, end - start) : [];
        return float.TryParse(value, CultureInfo.InvariantCulture, out var side) ? side : null;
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
            _unreportedFault = fault.Message;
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
