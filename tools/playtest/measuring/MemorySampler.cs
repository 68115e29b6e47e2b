/*
 * Records the process's resident memory from a background thread while another thread runs frames.
 * The frame thread sets Part and calls Mark, and the sampler reads the frame number and phase
 * through volatile fields. Each sample goes into a ring, into the totals of its frame and into the
 * trace of its part, which copies the ring some time after its peak. Report stops the sampler for
 * good before it reads the results. WriteTraces does not stop it, so call Report first and Dispose
 * last.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using static System.FormattableString;

namespace Skarn.Playtest;

/// <summary>
/// Reads the process's resident memory every half millisecond, tagged with what the frame thread is doing and how many
/// warm-up jobs run, so that a spike inside one frame can be told by its cause. Keeps each frame's highest reading and,
/// for each part of the sitting, the readings of the second round its highest.
/// </summary>
public sealed class MemorySampler : IDisposable
{
    /// <summary>
    /// With at least half a millisecond between samples, the ring spans a second or more.
    /// </summary>
    private const int TraceSamples = 1 << 11;
    /// <summary>
    /// The copy is made 512 samples after a peak, so a full ring holds 1535 samples before the peak
    /// and 512 after it.
    /// </summary>
    private const int TraceAfterPeak = TraceSamples / 4;
    private const int MostFrames = 1 << 15;

    private static readonly long PageBytes = Environment.SystemPageSize;

    /// <summary>
    /// Kept open and read from offset 0 every time, for which the kernel gives fresh figures.
    /// </summary>
    private readonly SafeFileHandle _statm = File.OpenHandle("/proc/self/statm");
    private readonly byte[] _text = new byte[128];
    private readonly Thread _thread;
    private readonly Sample[] _ring = new Sample[TraceSamples];
    private readonly Dictionary<string, PartTrace> _traces = [];
    private readonly FramePeak[] _frames = new FramePeak[MostFrames];
    /// <summary>
    /// The entry of frame 0, which covers the time before the first step, stays null and is read as
    /// an empty name.
    /// </summary>
    private readonly string[] _partOfFrame = new string[MostFrames];
    private volatile bool _stopping;
    private volatile int _frame;
    private volatile int _phase;
    private long _count;

    public MemorySampler()
    {
        _thread = new Thread(Run) { IsBackground = true, Name = "memory sampler", Priority = ThreadPriority.Highest };
        _thread.Start();
    }

    /// <summary>What the frame thread is doing.</summary>
    public enum Phase : byte
    {
        Between,
        Step,
        Draw,
        Finish,
    }

    /// <summary>Named by the part of the sitting that the next frames belong to.</summary>
    public string Part { get; set; } = "";

    /// <summary>
    /// Only a step opens a new frame; the other phases belong to the current one. One thread alone
    /// may call this, since the increment is not atomic. Once the last slot is reached, all later
    /// frames share it.
    /// </summary>
    public void Mark(Phase phase)
    {
        if (phase == Phase.Step && _frame < MostFrames - 1)
        {
            // The name is written before the frame number is advanced, so that the sampler cannot
            // see the new frame without its part.
            _partOfFrame[_frame + 1] = Part;
            _frame++;
        }

        _phase = (int)phase;
    }

    /// <summary>The frames with the highest readings, and the readings round the highest, a line each.</summary>
    public string Report(int frames)
    {
        // The arrays and traces are written without a lock, so the sampler must have ended before
        // they are read.
        _stopping = true;
        _thread.Join();
        var report = new StringWriter();
        // A frame shorter than the gap between samples may have none and is left out.
        var highest = Enumerable.Range(0, Math.Min(_frame + 1, MostFrames))
            .Where(frame => _frames[frame].Samples > 0)
            .OrderByDescending(frame => _frames[frame].Highest).Take(frames);
        report.WriteLine(Invariant($"memory sampled {_count} times; highest frames (MB):"));
        report.WriteLine(
            "  frame part              start  highest  end   in   warm-up  phase's highest: between step draw finish");
        foreach (var frame in highest)
        {
            var peak = _frames[frame];
            report.WriteLine(Invariant(
                $"  {frame,5} {_partOfFrame[frame],-16}{Mb(peak.First),6}{Mb(peak.Highest),8}{Mb(peak.Last),6}")
                + Invariant($"  {(Phase)peak.PhaseAtHighest,-7}{peak.WarmUpAtHighest,4}      ")
                + Invariant($"{Mb(peak.Between),6}{Mb(peak.Step),6}{Mb(peak.Draw),6}{Mb(peak.Finish),6}"));
        }

        return report.ToString();
    }

    /// <summary>
    /// Tab-separated, part by part: milliseconds from the part's highest reading, MB, frame, phase, warm-up jobs, MB
    /// allocated on the managed heap since the first of these readings, and collections.
    /// </summary>
    public void WriteTraces(string path)
    {
        using var writer = new StreamWriter(path);
        writer.WriteLine("part\tms\tmb\tframe\tphase\twarmup\tallocated\tcollections");
        foreach (var (part, trace) in _traces.OrderByDescending(pair => pair.Value.Peak))
        {
            // Zero ticks mark a slot that was still unused when the ring was copied.
            var samples = trace.Samples.Where(sample => sample.Ticks != 0).OrderBy(sample => sample.Ticks).ToList();
            // A peak with fewer than 512 samples after it has not been copied. The trace is then
            // empty or holds an earlier, lower peak, and the part is skipped.
            if (!samples.Exists(sample => sample.Pages == trace.Peak))
            {
                continue;
            }

            // The first sample at the peak is time zero, so the samples before it get negative
            // milliseconds.
            var peakTicks = samples.First(sample => sample.Pages == trace.Peak).Ticks;
            foreach (var sample in samples)
            {
                writer.WriteLine(Invariant(
                    $"{part}\t{(sample.Ticks - peakTicks) * 1e3 / System.Diagnostics.Stopwatch.Frequency:F2}")
                    + Invariant($"\t{Mb(sample.Pages):F1}\t{sample.Frame}\t{(Phase)sample.Phase}\t{sample.WarmUp}")
                    + Invariant($"\t{(sample.Allocated - samples[0].Allocated) / (double)(1 << 20):F1}")
                    + Invariant($"\t{sample.Collections}"));
            }
        }
    }

    public void Dispose()
    {
        // The thread reads through the handle, so it has to end before the handle is closed.
        _stopping = true;
        _thread.Join();
        _statm.Dispose();
    }

    /// <summary>
    /// With pages of 4096 bytes, 25,600 pages give 100.
    /// </summary>
    private static double Mb(int pages) => Math.Round(pages * (double)PageBytes / (1 << 20), 1);

    [DllImport("libc.so.6", EntryPoint = "usleep")]
    private static extern int Pause(uint microseconds);

    private void Run()
    {
        while (!_stopping)
        {
            // The warm-up count is capped at 255 to fit its byte. A full collection raises the
            // last figure by three, because the counts of the lower generations include it.
            var sample = new Sample(
                System.Diagnostics.Stopwatch.GetTimestamp(), Resident(), _frame, (byte)_phase,
                (byte)Math.Min(Engine.WarmUp.Running, byte.MaxValue), GC.GetTotalAllocatedBytes(),
                GC.CollectionCount(0) + GC.CollectionCount(1) + GC.CollectionCount(2));
            Keep(sample);
            Pause(500);
        }
    }

    private void Keep(Sample sample)
    {
        var index = _count++;
        _ring[index % TraceSamples] = sample;
        // Looked up by the sample's frame and not read from Part, which may already name the part
        // of the next frame.
        var part = _partOfFrame[Math.Min(sample.Frame, MostFrames - 1)] ?? "";
        if (!_traces.TryGetValue(part, out var trace))
        {
            _traces[part] = trace = new PartTrace();
        }

        // A higher reading puts the copy off: a peak at sample 1000 is due at 1512, but a higher
        // one at 1200 moves that to 1712. An equal reading changes nothing.
        if (sample.Pages > trace.Peak)
        {
            (trace.Peak, trace.CopyAt) = (sample.Pages, index + TraceAfterPeak);
        }

        // A part's highest may come just before the next part begins.
        foreach (var (_, pending) in _traces)
        {
            if (index == pending.CopyAt)
            {
                for (var i = 0; i < TraceSamples; i++)
                {
                    // The slot after the newest sample holds the oldest once the ring is full, so
                    // the copy runs from oldest to newest.
                    pending.Samples[i] = _ring[(index + 1 + i) % TraceSamples];
                }
            }
        }

        if (sample.Frame < MostFrames)
        {
            // Taken by reference, because Add on a copy of the structure would leave the array
            // unchanged.
            ref var frame = ref _frames[sample.Frame];
            frame.Add(sample);
        }
    }

    private int Resident()
    {
        // The resident page count is the second number: in "5000 1200 800" the start is 5, the
        // length 4 and the result 1200.
        var read = RandomAccess.Read(_statm, _text, 0);
        var text = _text.AsSpan(0, read);
        var start = text.IndexOf((byte)' ') + 1;
        var length = text[start..].IndexOf((byte)' ');
        return int.Parse(text.Slice(start, length), CultureInfo.InvariantCulture);
    }

    private readonly record struct Sample(
        long Ticks, int Pages, int Frame, byte Phase, byte WarmUp, long Allocated, int Collections);

    private sealed class PartTrace
    {
        public readonly Sample[] Samples = new Sample[TraceSamples];
        public int Peak;
        /// <summary>
        /// Minus one matches no sample, as their numbers start at 0.
        /// </summary>
        public long CopyAt = -1;
    }

    private struct FramePeak
    {
        public int Samples;
        public int First;
        public int Last;
        public int Highest;
        public byte PhaseAtHighest;
        public byte WarmUpAtHighest;
        public int Between;
        public int Step;
        public int Draw;
        public int Finish;

        public void Add(Sample sample)
        {
            First = Samples++ == 0 ? sample.Pages : First;
            Last = sample.Pages;
            // Only a strictly higher reading counts, so the phase and warm-up jobs are those of
            // the moment the peak was first reached.
            if (sample.Pages > Highest)
            {
                (Highest, PhaseAtHighest, WarmUpAtHighest) = (sample.Pages, sample.Phase, sample.WarmUp);
            }

            switch ((Phase)sample.Phase)
            {
                case Phase.Step:
                    Step = Math.Max(Step, sample.Pages);
                    break;
                case Phase.Draw:
                    Draw = Math.Max(Draw, sample.Pages);
                    break;
                case Phase.Finish:
                    Finish = Math.Max(Finish, sample.Pages);
                    break;
                default:
                    Between = Math.Max(Between, sample.Pages);
                    break;
            }
        }
    }
}
