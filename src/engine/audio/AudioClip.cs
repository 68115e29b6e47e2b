namespace Engine;

/// <summary>Mono samples that are made when first wanted, off the frame loop.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Null while they are still being made.</summary>
    internal float[]? ReadySamples => _samples.Value.IsCompletedSuccessfully ? _samples.Value.Result : null;

    /// <summary>Starts making the samples, so that the first play is on time.</summary>
    public void Prepare() => _ = _samples.Value;

    public float[] WaitForSamples() => _samples.Value.GetAwaiter().GetResult();

    public override string ToString() => name;
}
