using SkiaSharp;

namespace Engine;

/// <summary>What a graphic draws with. The canvas is already in the graphic's own units, with y down.</summary>
/// <param name="Scale">Pixels to a unit of this graphic.</param>
/// <param name="RestScale">Pixels to a unit of its canvas: its likely scale once it stops moving.</param>
internal readonly record struct PaintContext(
    SKCanvas Canvas, Brush Brush, SKMatrix Matrix, SKRect Box, float Alpha, bool Greyscale,
    float Scale, float RestScale)
{
    /// <summary>Never below the resting scale, so that growing from nothing does not rasterise every size.</summary>
    public float Sharpness => MathF.Max(Scale, RestScale);

    public Color Faded(Color color) => color.WithAlpha(color.A * Alpha);
}
