namespace Engine;

/// <summary>Mono samples that are made when first wanted, off the frame loop.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    /// <summary>What a stored sample of full scale reads.</summary>
    internal const float FullScale = -short.MinValue;

    // Kept as 16 bits, which the ear cannot tell from more under the effects: the tunes are long.
    private readonly Lazy<Task<short[]>>? _samples;

    // A tune is only made whole once, to find its loudest sample; then a stretch at a time as it plays.
    private readonly Func<TuneBlocks>? _tune;
    private readonly Lazy<Task<float>>? _scale;
    private readonly List<ClipStream> _streams = [];

    public AudioClip(string name, float length, Func<float[]> render)
    {
        (Name, Length) = (name, length);
        _samples = new(() => Task.Run(() => Store(render())));
    }

    /// <param name="scale">What the tune's mix is multiplied by, given its loudest sample.</param>
    internal AudioClip(string name, float length, Func<TuneBlocks> tune, Func<float, float> scale)
    {
        (Name, Length, _tune) = (name, length, tune);
        _scale = new(() => Task.Run(() => scale(tune().Loudest())));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether it is played from a stream rather than held whole.</summary>
    internal bool IsStreamed => _tune is not null;

    internal int SampleCount => SoundRenderer.ToSamples(Length);

    /// <summary>Null while they are still being made, and for a streamed clip.</summary>
    internal short[]? ReadySamples => _samples?.Value.IsCompletedSuccessfully == true ? _samples.Value.Result : null;

    /// <summary>A streamed clip's scale, once its loudest sample is known.</summary>
    internal float? Scale => _scale?.Value.IsCompletedSuccessfully == true ? _scale.Value.Result : null;

    /// <summary>The bytes of samples held now, streams included.</summary>
    internal long HeldBytes
    {
        get
        {
            lock (_streams)
            {
                return ((ReadySamples?.Length ?? 0) * (long)sizeof(short)) + _streams.Sum(stream => stream.HeldBytes);
            }
        }
    }

    /// <summary>Starts making the samples, so that the first play is on time.</summary>
    public void Prepare() => _ = _samples?.Value ?? (Task)_scale!.Value;

    /// <summary>A copy of the samples, in the range -1 to 1.</summary>
    public float[] WaitForSamples() =>
        [.. (_samples?.Value.GetAwaiter().GetResult() ?? WholeTune()).Select(sample => sample / FullScale)];

    public override string ToString() => Name;

    internal TuneBlocks NewTune() => _tune!();

    /// <summary>A stream that no voice is playing. Called under the mixer's lock.</summary>
    internal ClipStream RentStream()
    {
        lock (_streams)
        {
            if (_streams.Find(static stream => !stream.IsActive) is { } idle)
            {
                return idle;
            }

            var stream = new ClipStream(this);
            _streams.Add(stream);
            return stream;
        }
    }

    internal static short Stored(float sample) =>
        (short)Math.Clamp(MathF.Round(sample * FullScale), short.MinValue, short.MaxValue);

    private static short[] Store(float[] samples)
    {
        var stored = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            stored[i] = Stored(samples[i]);
        }

        return stored;
    }

    private short[] WholeTune()
    {
        var scale = _scale!.Value.GetAwaiter().GetResult();
        var whole = new float[SampleCount];
        NewTune().Next(whole);

        for (var i = 0; i < whole.Length; i++)
        {
            whole[i] *= scale;
        }

        return Store(whole);
    }
}
