namespace Engine;

/// <summary>Sums the playing clips into mono samples at <see cref="AudioClip.SampleRate"/>, from any thread.</summary>
public sealed class AudioMixer
{
    private const int MostVoices = 24;
    private const float LimiterKnee = 0.7f;

    /// <summary>Volume changes and stops are spread over about 10 ms, or they would click.</summary>
    private const float GainStep = 100f / AudioClip.SampleRate;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = new Voice[MostVoices];

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.Clip?.ReadySamples is { } samples)
                {
                    Add(ref voice, samples, output);
                }
            }
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool loop)
    {
        clip.Prepare();
        lock (_gate)
        {
            _voices[FreeSlot()] = new Voice { Source = source, Clip = clip, Loop = loop, Gain = source.Volume };
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (ReferenceEquals(voice.Source, source))
                {
                    voice = voice.Position == 0 ? default : voice with { Source = null };
                }
            }
        }
    }

    private static void Add(ref Voice voice, short[] samples, Span<float> output)
    {
        var volume = voice.Source?.Volume ?? 0f;
        foreach (ref var sum in output)
        {
            if (voice.Position == samples.Length && voice.Loop)
            {
                voice.Position = 0;
            }

            if (voice.Position == samples.Length || (voice.Source is null && voice.Gain == 0f))
            {
                voice = default;
                return;
            }

            voice.Gain = Maths.MoveTowards(voice.Gain, volume, GainStep);
            sum += samples[voice.Position++] * (voice.Gain / AudioClip.FullScale);
        }
    }

    /// <summary>Leaves quiet sound alone and bends loud sound smoothly under full scale.</summary>
    private static float Limit(float sample) =>
        MathF.Abs(sample) - LimiterKnee is > 0f and var excess
            ? MathF.CopySign(LimiterKnee + (0.99f - LimiterKnee) * MathF.Tanh(excess / (1f - LimiterKnee)), sample)
            : sample;

    /// <summary>With every voice busy, the effect that has played longest gives way. Music never does.</summary>
    private int FreeSlot()
    {
        var oldest = 0;
        for (var i = 0; i < _voices.Length; i++)
        {
            if (_voices[i].Clip is null)
            {
                return i;
            }

            if (_voices[oldest].Loop || (!_voices[i].Loop && _voices[i].Position > _voices[oldest].Position))
            {
                oldest = i;
            }
        }

        return oldest;
    }

    private struct Voice
    {
        /// <summary>Null once stopped, while the voice fades out.</summary>
        public AudioSource? Source;
        public AudioClip? Clip;
        public bool Loop;
        public int Position;
        public float Gain;
    }
}
