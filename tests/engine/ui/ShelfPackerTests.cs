/*
 * Checks that ShelfPacker hands out areas of a square sheet without overlap and takes them back
 * for reuse. Each test makes its own 64 by 64 packer, so nothing carries over between them. Take
 * returns null when a request cannot be placed, and Free expects an area that is still taken.
 */
using SkiaSharp;

namespace Skarn.Tests;

public class ShelfPackerTests
{
    [Fact]
    public void WhatIsTakenNeverOverlapsAndWhatIsFreedIsTakenAgain()
    {
        var packer = new ShelfPacker(64);
        var taken = new List<SKRectI>();
        foreach (var (width, height) in new[] { (20, 10), (30, 12), (5, 5), (64, 16), (9, 30), (16, 16), (20, 10) })
        {
            var area = Assert.NotNull(packer.Take(width, height));
            Assert.True(area.Width >= width && area.Height >= height && area.Right <= 64 && area.Bottom <= 64);
            Assert.DoesNotContain(taken, other => other.IntersectsWith(area));
            taken.Add(area);
        }

        Assert.Null(packer.Take(64, 16));
        packer.Free(taken[3]);
        // A 60 by 15 request gets the whole freed 64 by 16 area, so a caller may receive more than
        // it asked for.
        Assert.Equal(taken[3], packer.Take(60, 15));

        // Two freed neighbours are one run again.
        packer.Free(taken[0]);
        packer.Free(taken[1]);
        // Neither the 20 nor the 30 wide request left room for 48, but joined they give at least
        // 50.
        Assert.Equal(taken[0].Top, Assert.NotNull(packer.Take(48, 10)).Top);
    }

    [Fact]
    public void RowsFreedAtTheBottomMakeRoomForAnyHeight()
    {
        var packer = new ShelfPacker(64);
        var rows = Enumerable.Range(0, 4).Select(_ => packer.Take(64, 16)!.Value).ToList();
        Assert.Null(packer.Take(8, 24));

        packer.Free(rows[3]);
        packer.Free(rows[2]);

        // The two freed rows of 16 join into 32 free pixels from y = 32, enough for a height of
        // 24.
        Assert.Equal(SKRectI.Create(0, 32, 8, 24), packer.Take(8, 24));
    }

    [Theory]
    [InlineData(65, 8)]
    [InlineData(8, 65)]
    [InlineData(0, 8)]
    public void WhatCannotFitIsRefused(int width, int height) => Assert.Null(new ShelfPacker(64).Take(width, height));

    [Fact]
    public void FreeingTwiceIsAFault()
    {
        var packer = new ShelfPacker(64);
        var area = packer.Take(8, 8)!.Value;
        packer.Take(8, 8);
        packer.Free(area);

        Assert.Throws<ArgumentException>(() => packer.Free(area));
    }
}
