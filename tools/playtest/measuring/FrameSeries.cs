using static System.FormattableString;

namespace Skarn.Playtest;

public readonly record struct FrameCost(double Milliseconds, long Bytes, string Scene);

public sealed record FrameSeries(IReadOnlyList<FrameCost> Frames)
{
    public double Median => Percentile(50);

    public long BytesPerFrame => Frames.Sum(frame => frame.Bytes) / Frames.Count;

    /// <summary>In milliseconds.</summary>
    public double Percentile(int percent) => Math.Round(
        Frames.Select(frame => frame.Milliseconds).Order().ElementAt((Frames.Count - 1) * percent / 100), 2);

    public override string ToString() => Invariant(
        $"{Frames.Count,5} frames  p50 {Median,6:F2}  p99 {Percentile(99),6:F2}  worst {Percentile(100),6:F1} ms")
        + Invariant($"{BytesPerFrame,8} B a frame");
}
