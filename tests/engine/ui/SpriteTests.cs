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
}
