using System.Runtime.InteropServices;

namespace Skarn.Desktop;

/// <summary>Hands memory that is no longer used back to the system.</summary>
internal static unsafe class ProcessMemory
{
    // Only glibc has this, and it needs it: it keeps freed blocks resident, in a heap for each thread.
    private static readonly delegate* unmanaged<nuint, int> Trim =
        (delegate* unmanaged<nuint, int>)FindInGlibc("malloc_trim");

    private static readonly delegate* unmanaged<int, int, int> SetOption =
        (delegate* unmanaged<int, int, int>)FindInGlibc("mallopt");

    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;

    /// <summary>Below this, the freed pixels are left for the next ones to reuse.</summary>
    public const long WorthTrimming = 4L << 20;

    /// <summary>
    /// glibc raises its thresholds each time a large block is freed, until rasters come from heaps that keep what is
    /// freed at their top. Fixed, the top goes back to the system once 8 MB are free there.
    /// </summary>
    public static void HoldLessFree()
    {
        if (SetOption != null)
        {
            SetOption(TrimThresholdOption, 8 << 20);
            SetOption(MmapThresholdOption, 32 << 20);
        }
    }

    /// <summary>Hands back free pages from a pool thread, so that no frame waits for it.</summary>
    public static void TrimSoon()
    {
        if (Trim != null)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static _ => FrameEvents.Trimming(TrimNow), null);
        }
    }

    /// <summary>Hands back free pages now, where a pause is not seen.</summary>
    public static void TrimNow()
    {
        if (Trim != null)
        {
            Trim(0);
        }
    }

    /// <summary>
    /// After a change of scene, which collected the old one's objects before building the new one. Building leaves
    /// tens of megabytes of garbage, which would otherwise stay committed well into the scene. Stops the game for some
    /// tens of milliseconds.
    /// </summary>
    /// <param name="freeTextures">Frees the textures that the finalizers let go.</param>
    public static void Reclaim(Action freeTextures)
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        freeTextures();
        TrimNow();
    }

    private static nint FindInGlibc(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;
}
