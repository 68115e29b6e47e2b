namespace Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

public enum FilterKind
{
    None,
    Low,
    Band,
    High,
}

/// <summary>How one note sounds. Times are in seconds.</summary>
public sealed record Instrument
{
    public Waveform Wave { get; init; }

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which the level falls two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.15f;

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.06f;

    /// <summary>The note starts this many semitones off and settles over <see cref="BendTime"/>.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 0.03f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>Adds a second oscillator this many semitones away, which thickens the tone.</summary>
    public float Detune { get; init; }

    /// <summary>Depth of a phase modulation that makes bells and mallets.</summary>
    public float Shimmer { get; init; }

    public float ShimmerRatio { get; init; } = 2f;

    public FilterKind Filter { get; init; }

    /// <summary>The filter's frequency as a multiple of the note's, so that noise has a pitch too.</summary>
    public float Cutoff { get; init; } = 1f;

    /// <summary>The filter starts this many octaves off and settles over <see cref="Decay"/>.</summary>
    public float Sweep { get; init; }

    public float Resonance { get; init; } = 0.8f;
}
