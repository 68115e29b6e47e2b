namespace Engine;

/// <summary>Mono samples that are made when first wanted, off the frame loop.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>What a stored sample of full scale reads.</summary>
    internal const float FullScale = -short.MinValue;

    // Kept as 16 bits, which the ear cannot tell from more under the effects: the tunes are long.
    private readonly Lazy<Task<short[]>> _samples = new(() => Task.Run(() => Store(render())));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Null while they are still being made.</summary>
    internal short[]? ReadySamples => _samples.Value.IsCompletedSuccessfully ? _samples.Value.Result : null;

    /// <summary>Starts making the samples, so that the first play is on time.</summary>
    public void Prepare() => _ = _samples.Value;

    /// <summary>A copy of the samples, in the range -1 to 1.</summary>
    public float[] WaitForSamples() =>
        [.. _samples.Value.GetAwaiter().GetResult().Select(sample => sample / FullScale)];

    public override string ToString() => name;

    private static short[] Store(float[] samples)
    {
        var stored = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            stored[i] = (short)Math.Clamp(MathF.Round(samples[i] * FullScale), short.MinValue, short.MaxValue);
        }

        return stored;
    }
}
