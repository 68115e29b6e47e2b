/*
 * Builds a text report of where the process's resident memory lies, from the kernel's list of
 * mappings in /proc/self/smaps. Mappings adds up the resident size of each mapping under the kind
 * that Classify picks from its path. Take prints those sums, largest first, then figures from the
 * garbage collector and, on Linux, from malloc, which break down memory already counted above
 * them. The holders' own counts come last.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using static System.FormattableString;

namespace Skarn.Playtest;

/// <summary>
/// Where the process's resident memory is, by kind of mapping, with what the game's own holders say they keep. The
/// holders' pixels and samples live inside the native and managed heaps, so they are not added to the total.
/// </summary>
public static class MemoryReport
{
    /// <summary>
    /// The order matters, as Classify takes the first kind with a matching name.
    /// System.Private.CoreLib.dll must meet the runtime before the general .dll, and
    /// libSkiaSharp.so must meet Skia before the general .so.
    /// </summary>
    private static readonly (string Kind, string[] Names)[] Libraries =
    [
        ("software driver", ["libgallium", "libLLVM", "_dri.so", "swrast", "libGLX_mesa", "libglapi"]),
        ("Skia and HarfBuzz", ["libSkiaSharp", "libHarfBuzzSharp"]),
        ("the runtime", ["libcoreclr", "libclrjit", "System.Private.CoreLib"]),
        ("precompiled game and libraries", [".dll", ".r2r"]),
        ("other native libraries", [".so"]),
    ];

    public static string Take(Viewer viewer)
    {
        var report = new StringWriter();
        // Describes the heap as the latest collection left it, not as it is at this moment.
        var gc = GC.GetGCMemoryInfo();
        report.WriteLine(Invariant($"memory: {Environment.WorkingSet >> 20} MB resident"));
        foreach (var (kind, kilobytes) in Mappings())
        {
            report.WriteLine(Invariant($"  {kind,-40}{kilobytes >> 10,6} MB"));
        }

        report.WriteLine(Invariant($"  {"of which the managed heap",-40}{gc.TotalCommittedBytes >> 20,6} MB"));
        if (OperatingSystem.IsLinux())
        {
            var malloc = MallInfo2();
            // Large blocks that malloc maps one by one are not part of InUse, so they are added to
            // it and also shown apart.
            var inUse = (malloc.InUse + malloc.Mapped) >> 20;
            report.WriteLine(Invariant(
                $"  {"of which malloc's blocks in use",-40}{inUse,6} MB, {malloc.Mapped >> 20} MB of it mapped apart"));
            report.WriteLine(Invariant($"  {"and malloc's free blocks",-40}{malloc.Free >> 20,6} MB"));
        }

        foreach (var (holder, bytes) in MemoryCensus.Count().Concat(viewer.Census()))
        {
            // These are millions of bytes with one decimal, whereas the lines above shift by 20
            // bits and drop the remainder.
            report.WriteLine(Invariant($"    {holder,-38}{bytes / 1e6,6:F1} MB"));
        }

        return report.ToString();
    }

    /// <summary>
    /// The C function returns its structure by value, so the fields of MallocCounts must keep the
    /// number, order and width of the C ones, including those that are not read here.
    /// </summary>
    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern MallocCounts MallInfo2();

    /// <summary>Resident kilobytes by kind.</summary>
    private static IEnumerable<(string Kind, long Kilobytes)> Mappings()
    {
        Dictionary<string, long> kinds = [];
        var kind = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // A mapping opens with its address range, such as 7f10a000-7f10b000. The hyphen is
            // needed as well as the hex digit, because detail lines such as AnonHugePages also
            // begin with a letter from A to F.
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                // Five fields come before the path. The limit of six keeps a path with spaces
                // whole, and an anonymous mapping has no sixth field.
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                kind = Classify(fields.Length > 5 ? fields[5].Trim() : "");
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                // In "Rss:  1234 kB" the number is the second piece. It belongs to the mapping
                // whose header was read last, so kind must be set by then.
                var kilobytes = line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1];
                kinds[kind] = kinds.GetValueOrDefault(kind) + long.Parse(kilobytes, CultureInfo.InvariantCulture);
            }
        }

        return kinds.OrderByDescending(pair => pair.Value).Select(pair => (pair.Key, pair.Value));
    }

    private static string Classify(string path)
    {
        // Has to come before the general test for a bracket, or the heap would be counted with the
        // stacks.
        if (path is "" or "[heap]" || path.StartsWith("[anon", StringComparison.Ordinal))
        {
            return "anonymous: heaps, pixels, driver buffers";
        }

        if (path.StartsWith('['))
        {
            return "stacks and the kernel's";
        }

        foreach (var (kind, names) in Libraries)
        {
            if (names.Any(name => path.Contains(name, StringComparison.Ordinal)))
            {
                return kind;
            }
        }

        return path.StartsWith("/dev/", StringComparison.Ordinal) || path.StartsWith("/memfd", StringComparison.Ordinal)
            ? "shared memory and devices"
            : "other files";
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct MallocCounts(
        long Arena, long FreeChunks, long SmallChunks, long MappedChunks, long Mapped, long MaxTotal, long SmallFree,
        long InUse, long Free, long Releasable);
}
