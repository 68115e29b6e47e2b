using NWaves.Filters.BiQuad;

namespace Engine;

/// <summary>Turns one note of an instrument into samples.</summary>
internal static class NoteRenderer
{
    private const float SampleTime = 1f / AudioClip.SampleRate;
    private const float VibratoRate = 6f;

    /// <summary>Pitch and filter move slowly, so they are worked out once for this many samples.</summary>
    private const int ControlBlock = 32;

    public static float[] Render(Instrument voice, float frequency, float seconds)
    {
        var samples = new float[(int)((seconds + voice.Release) * AudioClip.SampleRate)];
        var noise = new Random((int)frequency);
        var filter = NewFilter(voice.Filter);
        var (detune, decayPerSample) = (Semitones(voice.Detune), MathF.Exp(-SampleTime / voice.Decay));
        var (phase, step, decay) = (0d, 0f, 1f);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * SampleTime;
            if (i % ControlBlock == 0)
            {
                step = frequency * SampleTime * Semitones(voice.Bend * MathF.Exp(-time / voice.BendTime)
                    + voice.Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time));
                Tune(filter, step * voice.Cutoff * MathF.Pow(2f, voice.Sweep * decay), voice.Resonance);
            }

            phase += step;
            decay *= decayPerSample;
            var shimmer = voice.Shimmer == 0f
                ? 0d
                : voice.Shimmer * decay * Math.Sin(Math.Tau * phase * voice.ShimmerRatio);
            var value = voice.Wave == Waveform.Noise
                ? noise.NextSingle() * 2f - 1f
                : Wave(voice.Wave, phase + shimmer, step);
            if (voice.Detune != 0f)
            {
                value = (value + Wave(voice.Wave, phase * detune, step * detune)) / 2f;
            }

            var fade = Maths.Clamp01((samples.Length - 1 - i) * SampleTime / voice.Release);
            var attack = Maths.Clamp01(time / voice.Attack);
            var level = attack * (voice.Sustain + (1f - voice.Sustain) * decay) * fade * fade;
            samples[i] = (filter?.Process(value) ?? value) * level;
        }

        return samples;
    }

    public static float Semitones(float count) => MathF.Pow(2f, count / 12f);

    private static float Wave(Waveform wave, double phase, float step)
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

    private static BiQuadFilter? NewFilter(FilterKind kind) => kind switch
    {
        FilterKind.Low => new LowPassFilter(0.1),
        FilterKind.Band => new BandPassFilter(0.1),
        FilterKind.High => new HighPassFilter(0.1),
        _ => null,
    };

    private static void Tune(BiQuadFilter? filter, float frequency, float resonance)
    {
        frequency = Math.Clamp(frequency, 0.001f, 0.45f);
        (filter as LowPassFilter)?.Change(frequency, resonance);
        (filter as BandPassFilter)?.Change(frequency, resonance);
        (filter as HighPassFilter)?.Change(frequency, resonance);
    }
}
