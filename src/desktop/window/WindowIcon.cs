/*
 * Draws the content folder's SVG icon into a square image.
 */
using SkiaSharp;
using Svg.Skia;

namespace Skarn.Desktop;

public static class WindowIcon
{
    private const int Side = 128;

    /// <summary>Null when there is no such picture.</summary>
    public static SKImage? Render(ContentFolder content)
    {
        using var svg = new SKSvg();
        if (content.ReadText("art/Brand/Icon.svg") is not { } markup || svg.FromSvg(markup) is not { } picture)
        {
            return null;
        }

        // Each axis has its own scale, so a 64 by 32 drawing is scaled by 2 and 4 and fills the
        // square, stretched.
        var scale = SKMatrix.CreateScale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
        return SKImage.FromPicture(picture, new SKSizeI(Side, Side), scale);
    }
}
