using System.Globalization;
using System.Runtime.InteropServices;

namespace Skarn.Playtest;

/// <summary>
/// Processor time spent by the frame thread and by the software driver's threads, which fill the pixels that the frame
/// waits for. Unlike a frame's length it hardly moves with the machine's other load, so it shows a change's saving in a
/// sitting too noisy for the frame times to.
/// </summary>
public readonly record struct ThreadTimes(double FrameMs, double DriverMs)
{
    // The kernel counts in ticks of a hundredth of a second.
    private const double MsPerTick = 10;
    private const string DriverThreads = "llvmpipe";

    private static bool s_hasThreadClock = OperatingSystem.IsLinux();

    /// <summary>Nothing where the system keeps no such counts.</summary>
    public static ThreadTimes? Read(int frameThread)
    {
        var tasks = $"/proc/{Environment.ProcessId}/task";
        if (!Directory.Exists(tasks))
        {
            return null;
        }

        var (frame, driver) = (0.0, 0.0);
        foreach (var task in Directory.EnumerateDirectories(tasks))
        {
            if (Ticks(task) is not var (name, ticks))
            {
                continue;
            }

            if (Path.GetFileName(task) == frameThread.ToString(CultureInfo.InvariantCulture))
            {
                frame += ticks * MsPerTick;
            }
            else if (name.StartsWith(DriverThreads, StringComparison.Ordinal))
            {
                driver += ticks * MsPerTick;
            }
        }

        return new ThreadTimes(frame, driver);
    }

    /// <summary>
    /// Processor time of the thread that asks, in milliseconds, finely enough for one frame; not a number where the
    /// system has no such clock.
    /// </summary>
    public static double ThisThreadMs()
    {
        const int ThreadClock = 3;
        if (!s_hasThreadClock)
        {
            return double.NaN;
        }

        try
        {
            return ClockGetTime(ThreadClock, out var time) == 0
                ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
                : double.NaN;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            s_hasThreadClock = false;
            return double.NaN;
        }
    }

    /// <summary>The thread that asks, as the kernel numbers it.</summary>
    public static int CurrentThread() =>
        int.TryParse(Path.GetFileName(Directory.ResolveLinkTarget("/proc/thread-self", false)?.FullName),
            CultureInfo.InvariantCulture, out var id) ? id : -1;

    public static ThreadTimes operator -(ThreadTimes later, ThreadTimes earlier) =>
        new(later.FrameMs - earlier.FrameMs, later.DriverMs - earlier.DriverMs);

    public ThreadTimes PerFrame(int frames) => new(FrameMs / frames, DriverMs / frames);

    [DllImport("libc.so.6", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    private static (string Name, double Ticks)? Ticks(string task)
    {
        try
        {
            // The name is in brackets and may hold spaces; user and system time are the 12th and 13th fields after it.
            var stat = File.ReadAllText(Path.Combine(task, "stat"));
            var close = stat.LastIndexOf(')');
            var fields = stat[(close + 2)..].Split(' ');
            var name = stat[(stat.IndexOf('(') + 1)..close];
            return (name, double.Parse(fields[11], CultureInfo.InvariantCulture)
                + double.Parse(fields[12], CultureInfo.InvariantCulture));
        }
        catch (IOException)
        {
            // A thread that ended while the folder was read.
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct TimeSpec
    {
        public readonly long Seconds;
        public readonly long Nanoseconds;
    }
}
