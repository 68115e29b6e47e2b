/*
 * Compares a thread's busy time over 50 ms of waiting with that over 50 ms of spinning.
 */
using System.Diagnostics;
using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>The bench tells a frame's own work from its waits by this clock.</summary>
public sealed class ThreadTimesTests
{
    [Fact]
    public void BusyTimeCountsWorkAndNotWaiting()
    {
        var start = ThreadTimes.ThisThreadMs();
        if (!OperatingSystem.IsLinux())
        {
            Assert.True(double.IsNaN(start));
            return;
        }

        // Without spinCount 0 the wait could spin for a while first and count as work.
        using (var never = new ManualResetEventSlim(false, spinCount: 0))
        {
            never.Wait(50);
        }

        var slept = ThreadTimes.ThisThreadMs() - start;
        var spin = Stopwatch.StartNew();
        while (spin.ElapsedMilliseconds < 50)
        {
        }

        var worked = ThreadTimes.ThisThreadMs() - start - slept;
        Assert.InRange(slept, 0, 10);
        // The bounds are wide because the scheduler may take the thread off the processor during
        // the spin.
        Assert.InRange(worked, 20, 60);
    }
}
