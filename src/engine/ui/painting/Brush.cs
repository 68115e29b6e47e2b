/*
 * Hands out one shared SKPaint, set up anew by each call of Solid or Tinted, so a paint must be
 * used before the next is asked for. Tinted splits a tint in two: its alpha goes into the paint's
 * colour, its red, green and blue into a colour filter. Filters are cached by rounded colour and
 * greyscale, so a fade in alpha alone needs no new one.
 */
using SkiaSharp;

namespace Engine;

/// <summary>The painter's one reusable paint, with the colour filters it has needed so far.</summary>
internal sealed class Brush
{
    private const int MostFilters = 4096;

    private readonly SKPaint _paint = new();
    private readonly Dictionary<(SKColor, bool), SKColorFilter> _filters = [];

    public Slate Slate { get; } = new();

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public SKPaint Solid(Color color, bool smoothEdges = false) => Set(ToSkia(color), null, null, smoothEdges);

    /// <summary>A paint that multiplies a picture by <paramref name="tint"/>.</summary>
    public SKPaint Tinted(Color tint, bool greyscale = false, SKShader? shader = null) =>
        Set(ToSkia(Color.White.WithAlpha(tint.A)), Filter(tint, greyscale), shader, smoothEdges: false);

    /// <summary>
    /// Sets all four properties each time, so that no shader, filter or smoothing is left over from
    /// the last use.
    /// </summary>
    private SKPaint Set(SKColor color, SKColorFilter? filter, SKShader? shader, bool smoothEdges)
    {
        _paint.Color = color;
        _paint.ColorFilter = filter;
        _paint.Shader = shader;
        _paint.IsAntialias = smoothEdges;
        return _paint;
    }

    private SKColorFilter? Filter(Color tint, bool greyscale)
    {
        // Six bits a channel look the same, and let a colour tween find its filters again.
        var bits = (uint)ToSkia(tint);
        // Keeps the top six bits of a channel and repeats its top two below them, so 0xFF stays
        // 0xFF and 0x80 becomes 0x82. Full white thus survives the rounding and needs no filter.
        var key = new SKColor(0xFF000000 | (bits & 0xFCFCFC) | (bits >> 6 & 0x030303));
        if (key == SKColors.White && !greyscale)
        {
            return null;
        }

        if (!_filters.TryGetValue((key, greyscale), out var filter))
        {
            if (_filters.Count >= MostFilters)
            {
                _filters.Clear();
            }

            filter = greyscale ? Grey(tint) : SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
            _filters[(key, greyscale)] = filter;
        }

        return filter;
    }

    /// <summary>
    /// Each output channel is the weighted brightness times the tint's channel: pure green under a
    /// white tint becomes 0.59 in all three. The last row leaves alpha alone.
    /// </summary>
    private static SKColorFilter Grey(Color tint) => SKColorFilter.CreateColorMatrix(
    [
        0.3f * tint.R, 0.59f * tint.R, 0.11f * tint.R, 0f, 0f,
        0.3f * tint.G, 0.59f * tint.G, 0.11f * tint.G, 0f, 0f,
        0.3f * tint.B, 0.59f * tint.B, 0.11f * tint.B, 0f, 0f,
        0f, 0f, 0f, 1f, 0f,
    ]);
}
