namespace Engine;

/// <summary>An effect or a tune: tracks of notes on a common grid of steps.</summary>
public sealed record SoundRecipe
{
    /// <summary>Seconds to a step.</summary>
    public required float Step { get; init; }

    /// <summary>The finished sound is scaled so that its loudest sample is this.</summary>
    public float Peak { get; init; } = 0.5f;

    /// <summary>The level of each repeat, from 0 to 1.</summary>
    public float Echo { get; init; }

    public float EchoTime { get; init; } = 0.11f;

    /// <summary>One clip is made for each of these transpositions, in semitones.</summary>
    public float[] Variants { get; init; } = [0f];

    /// <summary>Shorter tracks repeat, and tails wrap round to the start, so that the join cannot be heard.</summary>
    public bool Loop { get; init; }

    public required SoundTrack[] Tracks { get; init; }
}

/// <param name="Instrument">A key of the instruments file.</param>
/// <param name="Notes">
/// Lines of steps parted by spaces: a note such as "C#4", a chord "C4+E4", "-" to hold, "." to rest; "|" marks a bar.
/// </param>
/// <param name="Gain">The level against the other tracks.</param>
public sealed record SoundTrack(string Instrument, string[] Notes, float Gain = 1f);
