namespace Engine;

/// <summary>Work that happens now and then, and may make the frame it falls in slower than the rest.</summary>
[Flags]
public enum FrameEvent
{
    None = 0,

    // On other threads, marking every frame they overlap.
    /// <summary>glibc handing free pages back.</summary>
    Trim = 1 << 0,

    /// <summary>A warm-up job, such as a raster made at a new size.</summary>
    WarmUp = 1 << 1,

    // On the frame thread.
    /// <summary>A picture rasterised on the frame, for want of any size to stand in.</summary>
    Raster = 1 << 2,

    /// <summary>A texture of the 3D scene sent to the GPU.</summary>
    TextureUpload = 1 << 3,

    /// <summary>A mesh sent to the GPU.</summary>
    MeshUpload = 1 << 4,

    /// <summary>A raster or label image moved to the canvas's GPU, its pixels freed.</summary>
    MovedToGpu = 1 << 5,

    /// <summary>A label drawn anew into an image.</summary>
    LabelRendered = 1 << 6,

    /// <summary>The picture of still scenery made, which draws the scenery once more.</summary>
    SceneryKept = 1 << 7,

    /// <summary>The picture of still scenery let go, as the camera moves or a page covers it.</summary>
    SceneryDropped = 1 << 8,

    /// <summary>The blended pass over the whole window, as the player is hurt or powered.</summary>
    Vignette = 1 << 9,

    /// <summary>A sound started.</summary>
    Sound = 1 << 10,

    /// <summary>The GPU caches' sweep of idle textures.</summary>
    GpuSweep = 1 << 11,

    /// <summary>Sizes of pictures not drawn for a while let go.</summary>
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
