using Skarn.Desktop;
using static System.FormattableString;

namespace Skarn.Playtest;

/// <summary>One frame's cost, split where a long frame's cause shows.</summary>
/// <param name="StepMs">The world's step; the rest went on drawing and on waiting for the driver.</param>
/// <param name="Collections">Collections of each generation that ran in the frame, youngest first.</param>
/// <param name="BusyMs">
/// The frame thread's processor time: what the frame took beyond it, the thread waited, mostly for the driver.
/// </param>
public readonly record struct FrameCost(
    double Milliseconds, double StepMs, double DrawMs, long Bytes, string Scene, (int, int, int) Collections,
    FrameEvent Events, bool Stirred, double BusyMs, FrameSplit Split = default)
{
    public override string ToString() => Invariant(
        $"{Milliseconds:F1} ms, {BusyMs:F1} busy: step {StepMs:F1}, draw {DrawMs:F1}")
        + Invariant($" (3D {Split.SceneMs:F1}, canvas {Split.CanvasMs:F1}, swap {Split.SwapMs:F1})")
        + Invariant($", finish {Milliseconds - StepMs - DrawMs:F1}")
        + Invariant($", {Bytes} B, collections {Collections}, {Events}{(Stirred ? ", stirred" : "")}");
}

public sealed record FrameSeries(IReadOnlyList<FrameCost> Frames)
{
    public double Median => Percentile(50);

    public double Worst => Percentile(100);

    public FrameCost WorstFrame => Frames.MaxBy(frame => frame.Milliseconds);

    public long BytesPerFrame => Frames.Sum(frame => frame.Bytes) / Frames.Count;

    /// <summary>In milliseconds.</summary>
    public double Percentile(int percent) => Percentile(percent, frame => frame.Milliseconds);

    /// <summary>Of the frame thread's processor time, in milliseconds.</summary>
    public double BusyPercentile(int percent) => Percentile(percent, frame => frame.BusyMs);

    /// <summary>
    /// For each kind of event, the share of the slowest frames that it touched beside its share of all frames, the same
    /// for the frames after one it touched (a driver may pay for work a frame late), and the median with and without.
    /// </summary>
    public IEnumerable<string> SlowestShare(int percent)
    {
        var all = Enumerable.Range(0, Frames.Count).ToList();
        var count = Math.Max(1, Frames.Count * percent / 100);
        var slowest = all.OrderByDescending(i => Frames[i].Milliseconds).Take(count).ToList();
        var kinds = Enum.GetValues<FrameEvent>().Where(kind => kind != FrameEvent.None)
            .Select(kind => (kind.ToString(), (Func<FrameCost, bool>)(frame => frame.Events.HasFlag(kind))))
            .Append(("Collection", frame => frame.Collections != (0, 0, 0)))
            .Append(("Stirred", frame => frame.Stirred));
        foreach (var (kind, touched) in kinds)
        {
            bool In(int i) => touched(Frames[i]);
            bool After(int i) => i > 0 && touched(Frames[i - 1]);
            yield return Invariant($"  {kind,-15}{Share(slowest, In),5:P0} of the slowest,{Share(all, In),5:P0} of all")
                + Invariant($"; after: {Share(slowest, After),5:P0}, {Share(all, After),5:P0}; median with")
                + Invariant($" {MedianOf(all.Where(In)),5:F1} ms, without {MedianOf(all.Where(i => !In(i))),5:F1}");
        }
    }

    /// <summary>The parts of the frame at the median of all frames and of the slowest.</summary>
    public string SplitOfSlowest(int percent)
    {
        var slowest = new FrameSeries([.. Frames.OrderByDescending(frame => frame.Milliseconds)
            .Take(Math.Max(1, Frames.Count * percent / 100))]);
        string Part(string name, Func<FrameCost, double> measure) =>
            Invariant($"{name} {Percentile(50, measure):F1} and {slowest.Percentile(50, measure):F1}");
        return string.Join(", ", Part("3D scene", frame => frame.Split.SceneMs),
            Part("canvas", frame => frame.Split.CanvasMs), Part("swap", frame => frame.Split.SwapMs),
            Part("step", frame => frame.StepMs));
    }

    private double Percentile(int percent, Func<FrameCost, double> measure) => Math.Round(
        Frames.Select(measure).Order().ElementAt((Frames.Count - 1) * percent / 100), 2);

    private static double Share(List<int> frames, Func<int, bool> touched) =>
        frames.Count(touched) / (double)frames.Count;

    private double MedianOf(IEnumerable<int> frames)
    {
        var times = frames.Select(i => Frames[i].Milliseconds).Order().ToList();
        return times.Count == 0 ? double.NaN : times[times.Count / 2];
    }

    public override string ToString() => Invariant(
        $"{Frames.Count,5} frames  p50 {Median,6:F2}  p99 {Percentile(99),6:F2}  worst {Worst,6:F1} ms")
        + Invariant($"{BytesPerFrame,8} B a frame");
}

public sealed record SceneLoad(string Scene, double Milliseconds, FrameCost Worst);
