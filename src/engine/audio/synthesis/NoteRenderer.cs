using NWaves.Filters.BiQuad;

namespace Engine;

/// <summary>Turns one note of an instrument into samples.</summary>
internal static class NoteRenderer
{
    public const float SampleTime = 1f / AudioClip.SampleRate;

    public static float[] Render(Instrument voice, float frequency, float seconds)
    {
        var samples = new float[Count(voice, seconds)];
        Render(voice, frequency, samples);
        return samples;
    }

    /// <summary>How many samples a note held this long takes, its release included.</summary>
    public static int Count(Instrument voice, float seconds) => (int)((seconds + voice.Release) * AudioClip.SampleRate);

    /// <param name="samples">Exactly <see cref="Count"/> long, as the fade ends with it.</param>
    public static void Render(Instrument voice, float frequency, Span<float> samples) =>
        new SoundingNote(voice, frequency, samples.Length).Render(samples);

    public static float Semitones(float count) => MathF.Pow(2f, count / 12f);

    public static float Wave(Waveform wave, double phase, float step)
    {
        var t = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Triangle => 4f * MathF.Abs(t - 0.5f) - 1f,
            Waveform.Saw => Saw(t, step),
            Waveform.Square => Saw(t, step) - Saw((t + 0.5f) % 1f, step),
            _ => MathF.Sin(MathF.Tau * t),
        };
    }

    /// <summary>The jump is rounded off over a sample either side, or high notes would alias.</summary>
    private static float Saw(float t, float step)
    {
        var (after, before) = (MathF.Max(0f, 1f - t / step), MathF.Max(0f, 1f - (1f - t) / step));
        return 2f * t - 1f + after * after - before * before;
    }

    public static BiQuadFilter? NewFilter(FilterKind kind) => kind switch
    {
        FilterKind.Low => new LowPassFilter(0.1),
        FilterKind.Band => new BandPassFilter(0.1),
        FilterKind.High => new HighPassFilter(0.1),
        _ => null,
    };

    public static void Tune(BiQuadFilter? filter, float frequency, float resonance)
    {
        frequency = Math.Clamp(frequency, 0.001f, 0.45f);
        (filter as LowPassFilter)?.Change(frequency, resonance);
        (filter as BandPassFilter)?.Change(frequency, resonance);
        (filter as HighPassFilter)?.Change(frequency, resonance);
    }
}
