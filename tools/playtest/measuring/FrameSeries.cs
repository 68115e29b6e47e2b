using static System.FormattableString;

namespace Skarn.Playtest;

/// <summary>One frame's cost, split where a long frame's cause shows.</summary>
/// <param name="StepMs">The world's step; the rest went on drawing and on waiting for the driver.</param>
/// <param name="Collections">Collections of each generation that ran in the frame, youngest first.</param>
public readonly record struct FrameCost(
    double Milliseconds, double StepMs, double DrawMs, long Bytes, string Scene, (int, int, int) Collections)
{
    public override string ToString() => Invariant(
        $"{Milliseconds:F1} ms: step {StepMs:F1}, draw {DrawMs:F1}, finish {Milliseconds - StepMs - DrawMs:F1}")
        + Invariant($", {Bytes} B, collections {Collections}");
}

public sealed record FrameSeries(IReadOnlyList<FrameCost> Frames)
{
    public double Median => Percentile(50);

    public double Worst => Percentile(100);

    public FrameCost WorstFrame => Frames.MaxBy(frame => frame.Milliseconds);

    public long BytesPerFrame => Frames.Sum(frame => frame.Bytes) / Frames.Count;

    /// <summary>In milliseconds.</summary>
    public double Percentile(int percent) => Math.Round(
        Frames.Select(frame => frame.Milliseconds).Order().ElementAt((Frames.Count - 1) * percent / 100), 2);

    public override string ToString() => Invariant(
        $"{Frames.Count,5} frames  p50 {Median,6:F2}  p99 {Percentile(99),6:F2}  worst {Worst,6:F1} ms")
        + Invariant($"{BytesPerFrame,8} B a frame");
}

public sealed record SceneLoad(string Scene, double Milliseconds, FrameCost Worst);
