/*
 * Checks a painted portrait by single pixels. Glowing paint is used so that the colours come out
 * exact.
 */
using SkiaSharp;

namespace Skarn.Tests;

public sealed class PortraitPainterTests
{
    [Fact]
    public void APortraitIsUprightOutlinedAndShowsWhatIsNearest()
    {
        var builder = new MeshBuilder();
        // Added first, but nearer to the viewer at y = 2, so it must cover the green ball. Its
        // height of 0.5 puts it in the upper half.
        builder.Sphere(new Vector3(0, 2, 0.5f), 0.3f, Paint.Glow(new Color(1, 0, 0)));
        builder.Sphere(Vector3.Zero, 1f, Paint.Glow(new Color(0, 1, 0)));

        using var image = PortraitPainter.Paint(builder.Build(), new PortraitView(0f, 0f, Outline: 0.08f), 100);
        using var pixels = SKBitmap.FromImage(image);

        Assert.Equal(SKColors.Red, pixels.GetPixel(50, 30));
        Assert.Equal(SKColors.Lime, pixels.GetPixel(50, 70));
        // Near the lower rim lies the outline, opaque and dark; the corner stays transparent.
        Assert.Equal((255, true), (pixels.GetPixel(50, 94).Alpha, pixels.GetPixel(50, 94).Green < 40));
        Assert.Equal(0, pixels.GetPixel(3, 3).Alpha);
    }
}
