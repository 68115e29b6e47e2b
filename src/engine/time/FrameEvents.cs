namespace Engine;

/// <summary>Work that happens now and then, and may make the frame it falls in slower than the rest.</summary>
[Flags]
public enum FrameEvent
{
    None = 0,
    Trim = 1 << 0,
    WarmUp = 1 << 1,
    Raster = 1 << 2,
    TextureUpload = 1 << 3,
    MeshUpload = 1 << 4,
    MovedToGpu = 1 << 5,
    LabelRendered = 1 << 6,
    SceneryKept = 1 << 7,
    SceneryDropped = 1 << 8,
    Vignette = 1 << 9,
    Sound = 1 << 10,
    GpuSweep = 1 << 11,
    SizesReleased = 1 << 12,
}

/// <summary>
/// Tells a bench which <see cref="FrameEvent"/>s touched each frame, so that its slowest frames can be told apart. A
/// mark is one atomic OR, from any thread; a trim or warm-up job on another thread marks every frame it overlaps.
/// </summary>
public static class FrameEvents
{
    // Shared by every thread, as marks come from threads that have no world; what a world leaves is taken with its
    // first frame's marks.
    private static readonly Counts Shared = new();

    public static void Mark(FrameEvent happened) => Interlocked.Or(ref Shared.Marks, (int)happened);

    /// <summary>Marks the frames that overlap <paramref name="trim"/>, run on another thread.</summary>
    public static void Trimming(Action trim)
    {
        Interlocked.Increment(ref Shared.Trims);
        Mark(FrameEvent.Trim);
        try
        {
            trim();
        }
        finally
        {
            Mark(FrameEvent.Trim);
            Interlocked.Decrement(ref Shared.Trims);
        }
    }

    /// <summary>What happened since last asked, and what is still running on other threads.</summary>
    public static FrameEvent Take()
    {
        var marks = (FrameEvent)Interlocked.Exchange(ref Shared.Marks, 0);
        marks |= Volatile.Read(ref Shared.Trims) > 0 ? FrameEvent.Trim : 0;
        marks |= WarmUp.Running > 0 ? FrameEvent.WarmUp : 0;
        return marks;
    }

    private sealed class Counts
    {
        public int Marks;
        public int Trims;
    }
}
