/*
 * Covers how a Sprite chooses, makes and releases rasters of one picture at several pixel sizes.
 * Each test opens a World with drawing on, builds a sprite from a drawing or an SVG, and asks
 * RasterFor for a number of pixels per unit. Without exact, RasterFor may answer with another size
 * it already holds. Release depends on frames passing, so those tests pair World.Step with the
 * static Sprite.ReleaseIdleSizes.
 */
using SkiaSharp;

namespace Skarn.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void ANewSizeIsMadeAsideWhileAnotherServesUnlessOnlyThatSizeWillDo()
    {
        using var world = DrawingWorld();
        var sprite = Sprite.FromDrawing("Dot", new Vector2(8f), canvas => canvas.DrawColor(SKColors.Red));

        Assert.Equal(8, sprite.RasterFor(1f).Width);
        // 8 units at 4 pixels per unit want 32 pixels, yet the 8 pixel raster serves for now. The
        // exact request that follows cannot accept it and must come back with 32.
        Assert.Equal(8, sprite.RasterFor(4f).Width);
        Assert.Equal(32, sprite.RasterFor(4f, exact: true).Width);
        Assert.Equal(32, sprite.RasterFor(4f).Width);
    }

    [Fact]
    public void ASizeLeftBehindIsReleasedWhileTheLastDrawnAndTheExactOnesStay()
    {
        using var world = DrawingWorld();
        var sprite = Sprite.FromDrawing("Dot", new Vector2(8f), canvas => canvas.DrawColor(SKColors.Red));
        var passed = sprite.RasterFor(1f);
        sprite.RasterFor(2f, exact: true);
        // Three sizes are now held: 8, 16 and 32 pixels. The exact request keeps 16 and the
        // drawing in the loop keeps 32, so only 8 can go idle.
        sprite.Rasterise(4f);

        for (var frame = 0; frame < 200; frame++)
        {
            Assert.Equal(32, sprite.RasterFor(4f).Width);
            world.Step(1f / 60f);
            Sprite.ReleaseIdleSizes();
        }

        Assert.Equal((32 * 32 + 16 * 16) * 4, sprite.RasterBytes);
        Assert.Equal(IntPtr.Zero, passed.Image.Handle);
        // With 8 released, the 16 pixel raster stands in for it until an exact request makes 8
        // again.
        Assert.Equal(16, sprite.RasterFor(1f).Width);
        Assert.Equal(8, sprite.RasterFor(1f, exact: true).Width);
    }

    [Fact]
    public void ALargeSizeNotDrawnForAWhileGoesOnceASmallOneCanStandInUntilItIsMadeAgain()
    {
        using var world = DrawingWorld();
        var sprite = Sprite.FromDrawing("Card", new Vector2(400f), canvas => canvas.DrawColor(SKColors.Red));
        var large = sprite.RasterFor(1f);
        for (var frame = 0; frame < 300; frame++)
        {
            Assert.Same(large, sprite.RasterFor(1f));
            Step();
        }

        Assert.Equal(400 * 400 * 4, sprite.RasterBytes);
        Step(200);
        Assert.True(SpinWait.SpinUntil(() => sprite.RasterBytes == (400 * 400 + 100 * 100) * 4, 5000));
        Step(30);
        Assert.Equal(IntPtr.Zero, large.Image.Handle);
        Assert.Equal(100 * 100 * 4, sprite.RasterBytes);
        Assert.Equal(100, sprite.RasterFor(1f).Width);
        // RasterFor keeps answering with 100 while 400 is being made again, so the wait polls it
        // until the width changes.
        Assert.True(SpinWait.SpinUntil(() => sprite.RasterFor(1f).Width == 400, 5000));

        void Step(int frames = 1)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                world.Step(1f / 60f);
                Sprite.ReleaseIdleSizes();
            }
        }
    }

    /// <summary>
    /// The mark caps the pixel size and does not set it: 16 units at 4 give 64, cut to 32, while at
    /// 1 they give 16 and stay under the cap. A mark that is not a number is ignored.
    /// </summary>
    [Theory]
    [InlineData("", 4f, 64)]
    [InlineData("data-largest-raster=\"32\"", 4f, 32)]
    [InlineData("data-largest-raster=\"32\"", 1f, 16)]
    [InlineData("data-largest-raster=\"24\"", 8f, 24)]
    [InlineData("data-largest-raster=\"x\"", 4f, 64)]
    public void APictureMarkedSmoothIsNeverRasterisedLargerThanItsMark(string mark, float pixelsPerUnit, int width)
    {
        using var world = DrawingWorld();
        var sprite = Sprite.FromSvg("Glow", () => $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="16" height="16" {mark}><circle cx="8" cy="8" r="8"/></svg>
            """);

        var raster = sprite.RasterFor(pixelsPerUnit, exact: true);

        Assert.Equal((width, width), (raster.Width, raster.Height));
    }

    [Theory]
    [InlineData(true, SKAlphaType.Opaque)]
    [InlineData(false, SKAlphaType.Premul)]
    public void ASolidPictureIsRasterisedOpaqueAndAnyOtherKeepsItsClearPixels(bool solid, SKAlphaType alpha)
    {
        using var world = DrawingWorld();
        // The smaller square runs from 16 to 48, so pixel (32, 32) is black in both cases and only
        // (2, 2) tells them apart.
        var sprite = Sprite.FromDrawing("Tile", new Vector2(64f), canvas =>
            canvas.DrawRect(solid ? SKRect.Create(64f, 64f) : SKRect.Create(16f, 16f, 32f, 32f), new SKPaint()));

        using var pixels = sprite.RasterFor(1f, exact: true).Image.PeekPixels();

        Assert.Equal(alpha, pixels.AlphaType);
        Assert.Equal(SKColors.Black, pixels.GetPixelColor(32, 32));
        Assert.Equal(solid ? SKColors.Black : SKColors.Empty, pixels.GetPixelColor(2, 2));
    }

    private static World DrawingWorld() =>
        new(new WorldOptions { Catalog = new AssetCatalog(ContentFolder.Shipped), Draws = true });
}
