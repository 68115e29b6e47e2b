using NWaves.Filters.BiQuad;

namespace Engine;

/// <summary>One note being made, a stretch at a time: the same samples as made at once, as nothing but its index
/// and its own state goes into each.</summary>
internal sealed class SoundingNote
{
    private const float SampleTime = NoteRenderer.SampleTime;
    private const float VibratoRate = 6f;

    /// <summary>Pitch and filter move slowly, so they are worked out once for this many samples.</summary>
    private const int ControlBlock = 32;

    private readonly Instrument _voice;
    private readonly float _frequency;
    private readonly int _count;
    private readonly Random _noise;
    private readonly BiQuadFilter? _filter;
    private readonly float _detune;
    private readonly float _decayPerSample;
    private double _phase;
    private float _step;
    private float _decay = 1f;
    private int _made;

    /// <param name="count">All the samples it will have, as the fade ends with them.</param>
    public SoundingNote(Instrument voice, float frequency, int count)
    {
        (_voice, _frequency, _count) = (voice, frequency, count);
        _noise = new Random((int)frequency);
        _filter = NoteRenderer.NewFilter(voice.Filter);
        (_detune, _decayPerSample) = (NoteRenderer.Semitones(voice.Detune), MathF.Exp(-SampleTime / voice.Decay));
    }

    /// <summary>The samples not yet made.</summary>
    public int Left => _count - _made;

    /// <summary>Makes the next samples, as many as <paramref name="samples"/> holds (at most Left).</summary>
    public void Render(Span<float> samples)
    {
        var voice = _voice;
        for (var at = 0; at < samples.Length; at++, _made++)
        {
            var i = _made;
            var time = i * SampleTime;
            if (i % ControlBlock == 0)
            {
                _step = _frequency * SampleTime * NoteRenderer.Semitones(voice.Bend * MathF.Exp(-time / voice.BendTime)
                    + voice.Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time));
                NoteRenderer.Tune(
                    _filter, _step * voice.Cutoff * MathF.Pow(2f, voice.Sweep * _decay), voice.Resonance);
            }

            _phase += _step;
            _decay *= _decayPerSample;
            var shimmer = voice.Shimmer == 0f
                ? 0d
                : voice.Shimmer * _decay * Math.Sin(Math.Tau * _phase * voice.ShimmerRatio);
            var value = voice.Wave == Waveform.Noise
                ? _noise.NextSingle() * 2f - 1f
                : NoteRenderer.Wave(voice.Wave, _phase + shimmer, _step);
            if (voice.Detune != 0f)
            {
                value = (value + NoteRenderer.Wave(voice.Wave, _phase * _detune, _step * _detune)) / 2f;
            }

            var fade = Maths.Clamp01((_count - 1 - i) * SampleTime / voice.Release);
            var attack = Maths.Clamp01(time / voice.Attack);
            var level = attack * (voice.Sustain + (1f - voice.Sustain) * _decay) * fade * fade;
            samples[at] = (_filter?.Process(value) ?? value) * level;
        }
    }
}
