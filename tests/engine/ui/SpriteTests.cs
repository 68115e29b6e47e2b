using SkiaSharp;

namespace Skarn.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void ANewSizeIsMadeAsideWhileAnotherServesUnlessOnlyThatSizeWillDo()
    {
        var options = new WorldOptions { Catalog = new AssetCatalog(ContentFolder.Shipped), Draws = true };
        using var world = new World(options);
        var sprite = Sprite.FromDrawing("Dot", new Vector2(8f), canvas => canvas.DrawColor(SKColors.Red));

        Assert.Equal(8, sprite.RasterFor(1f).Width);
        Assert.Equal(8, sprite.RasterFor(4f).Width);
        Assert.Equal(32, sprite.RasterFor(4f, exact: true).Width);
        Assert.Equal(32, sprite.RasterFor(4f).Width);
    }

    [Fact]
    public void ASizeLeftBehindIsReleasedWhileTheLastDrawnAndTheExactOnesStay()
    {
        var options = new WorldOptions { Catalog = new AssetCatalog(ContentFolder.Shipped), Draws = true };
        using var world = new World(options);
        var sprite = Sprite.FromDrawing("Dot", new Vector2(8f), canvas => canvas.DrawColor(SKColors.Red));
        var passed = sprite.RasterFor(1f);
        sprite.RasterFor(2f, exact: true);
        sprite.Rasterise(4f);

        for (var frame = 0; frame < 200; frame++)
        {
            Assert.Equal(32, sprite.RasterFor(4f).Width);
            world.Step(1f / 60f);
            Sprite.ReleaseIdleSizes();
        }

        Assert.Equal((32 * 32 + 16 * 16) * 4, sprite.RasterBytes);
        Assert.Equal(IntPtr.Zero, passed.Image.Handle);
        Assert.Equal(16, sprite.RasterFor(1f).Width);
        Assert.Equal(8, sprite.RasterFor(1f, exact: true).Width);
    }
}
