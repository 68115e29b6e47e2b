/*
 * Mixes a fixed set of voices, one for each clip being played, into the buffer given to Mix. Start
 * claims a slot and Stop sets a voice fading; a voice that has run out or faded to nothing is
 * freed during Mix. One lock guards the voices, as these calls may come from different threads.
 * Clips held whole are read from their samples, streamed ones from a ring that the filler's thread
 * keeps ahead.
 */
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
    private readonly StreamFiller _filler = new();

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (ref var voice in _voices.AsSpan())
            {
                if (voice.Stream is { } stream)
                {
                    Add(ref voice, stream, output);
                }
                else if (voice.Clip?.ReadySamples is { } samples)
                {
                    // While ReadySamples is null the voice adds nothing but keeps its slot and
                    // position, so the clip later plays from its first sample.
                    Add(ref voice, samples, output);
                }
            }
        }

        foreach (ref var sample in output)
        {
            // The sum is limited, not each voice: a sum of 1.0 is 0.3 over the knee and comes out
            // near 0.92.
            sample = Limit(sample);
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool loop)
    {
        clip.Prepare();
        ClipStream? stream;
        lock (_gate)
        {
            ref var voice = ref _voices[FreeSlot()];
            End(ref voice);
            stream = clip.IsStreamed ? clip.RentStream() : null;
            stream?.Begin(loop);
            voice = new Voice { Source = source, Clip = clip, Stream = stream, Loop = loop, Gain = source.Volume };
        }

        if (stream is not null)
        {
            // Begin must come first, as the filler drops streams that are not active. Until its
            // first stretch is made, the voice just waits.
            _filler.Add(stream);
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
                    // Nothing has been heard yet, so there is nothing to fade.
                    if (voice.Position == 0)
                    {
                        End(ref voice);
                    }
                    else
                    {
                        // Without a source, Add aims for volume 0 and frees the voice once its
                        // gain gets there.
                        voice.Source = null;
                    }
                }
            }
        }
    }

    private static void Add(ref Voice voice, short[] samples, Span<float> output)
    {
        var volume = voice.Source?.Volume ?? 0f;
        foreach (ref var sum in output)
        {
            // Rewinding comes before the end check, so a looping clip passes it, while an empty
            // one still ends instead of being indexed.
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

    private static void Add(ref Voice voice, ClipStream stream, Span<float> output)
    {
        var volume = voice.Source?.Volume ?? 0f;
        foreach (ref var sum in output)
        {
            // Checked before reading: at the end the ring is empty too, and the voice would wait
            // for ever in its slot.
            if (stream.HasEnded || (voice.Source is null && voice.Gain == 0f))
            {
                End(ref voice);
                return;
            }

            // Behind the filler the voice waits where it is, as a clip still being made does.
            if (!stream.TryRead(out var sample))
            {
                return;
            }

            // Only marks that something was heard, which is what Stop asks.
            voice.Position = Math.Max(voice.Position, 1);
            voice.Gain = Maths.MoveTowards(voice.Gain, volume, GainStep);
            sum += sample * (voice.Gain / AudioClip.FullScale);
        }
    }

    private static void End(ref Voice voice)
    {
        voice.Stream?.Release();
        voice = default;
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

            // A looping candidate yields to the next voice. With a loop, then effects at 500 and
            // 900 samples, the choice moves from 0 to 1 to 2.
            if (_voices[oldest].Loop || (!_voices[i].Loop && _voices[i].Position > _voices[oldest].Position))
            {
                oldest = i;
            }
        }

        return oldest;
    }

    /// <summary>
    /// The default value is a free slot, known by its null Clip. Change it by ref, or only a copy
    /// changes.
    /// </summary>
    private struct Voice
    {
        /// <summary>Null once stopped, while the voice fades out.</summary>
        public AudioSource? Source;
        public AudioClip? Clip;

        /// <summary>Where the clip is a tune made as it plays.</summary>
        public ClipStream? Stream;
        public bool Loop;
        public int Position;
        public float Gain;
    }
}
