/*
 * Checks that GpuCache disposes entries that frames stop asking for, and the rest when it is
 * disposed itself.
 */
using Skarn.Desktop;

namespace Skarn.Tests;

public class GpuCacheTests
{
    [Fact]
    public void WhatIsNoLongerDrawnIsFreedAndWhatStillIsStaysUploaded()
    {
        var cache = new GpuCache<string, MemoryStream>(_ => new MemoryStream());
        var (kept, dropped) = (cache["kept"], cache["dropped"]);

        // Two sweep intervals, so that a sweep follows a whole interval in which only one entry
        // was asked for.
        for (var frame = 0; frame < 2 * GpuCache<string, MemoryStream>.FramesBetweenSweeps; frame++)
        {
            Assert.Same(kept, cache["kept"]);
            cache.EndFrame();
        }

        // A disposed MemoryStream answers false to CanRead, which shows what the cache has freed.
        Assert.Equal((true, false), (kept.CanRead, dropped.CanRead));
        cache.Dispose();
        Assert.False(kept.CanRead);
    }
}
