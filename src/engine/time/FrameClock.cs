namespace Engine;

/// <summary>Sums are doubles, so that a wait of one second is still one second after hours of play.</summary>
internal sealed class FrameClock
{
    /// <summary>Absorbs the rounding of a step such as 1/60, so that a wait never runs one frame over.</summary>
    public const double Tolerance = 1e-5;

    public float Scale { get; set; } = 1f;

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    public double SceneLoadedAt { get; private set; }

    public int Frame { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        Delta = seconds * Scale;
        UnscaledNow += seconds;
        Now += Delta;
    }

    public void MarkSceneLoad() => SceneLoadedAt = Now;
}
