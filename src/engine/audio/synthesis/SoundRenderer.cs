namespace Engine;

/// <summary>Mixes a recipe's tracks into one clip.</summary>
internal sealed class SoundRenderer
{
    private const int Echoes = 3;

    private readonly SoundRecipe _recipe;
    private readonly (Instrument Voice, Score Score, float Gain)[] _tracks;
    private readonly int _steps;

    public SoundRenderer(SoundRecipe recipe, IReadOnlyDictionary<string, Instrument> instruments)
    {
        _recipe = recipe;
        _tracks = [.. recipe.Tracks.Select(track => (
            instruments.GetValueOrDefault(track.Instrument)
                ?? throw new FormatException($"There is no instrument \"{track.Instrument}\"."),
            new Score(track.Notes),
            track.Gain))];
        _steps = _tracks.Max(track => track.Score.Steps);
        var tail = _tracks.Max(track => track.Voice.Release) + (recipe.Echo > 0f ? Echoes * recipe.EchoTime : 0f);
        Length = _steps * recipe.Step + (recipe.Loop ? 0f : tail + 0.002f);
    }

    public float Length { get; }

    public float[] Render(float transposition)
    {
        var mix = new float[ToSamples(Length)];
        foreach (var (voice, score, gain) in _tracks)
        {
            Dictionary<(int, float), float[]> rendered = [];
            for (var start = 0; start < _steps; start += _recipe.Loop ? score.Steps : _steps)
            {
                foreach (var (at, steps, frequency) in score.Notes)
                {
                    if (!rendered.TryGetValue((steps, frequency), out var note))
                    {
                        var pitch = frequency * NoteRenderer.Semitones(transposition);
                        note = rendered[(steps, frequency)] = NoteRenderer.Render(voice, pitch, steps * _recipe.Step);
                    }

                    Add(mix, note, ToSamples((start + at) * _recipe.Step), gain);
                }
            }
        }

        AddEchoes(mix);
        Normalise(mix);
        return mix;
    }

    private static int ToSamples(float seconds) => Maths.RoundToInt(seconds * AudioClip.SampleRate);

    private void Add(float[] mix, float[] samples, int at, float gain)
    {
        var count = _recipe.Loop ? samples.Length : Math.Min(samples.Length, mix.Length - at);
        for (var i = 0; i < count; i++)
        {
            mix[(at + i) % mix.Length] += samples[i] * gain;
        }
    }

    private void AddEchoes(float[] mix)
    {
        var dry = _recipe.Echo > 0f ? (float[])mix.Clone() : [];
        for (var echo = 1; echo <= Echoes; echo++)
        {
            Add(mix, dry, ToSamples(echo * _recipe.EchoTime), MathF.Pow(_recipe.Echo, echo));
        }
    }

    private void Normalise(float[] mix)
    {
        var scale = _recipe.Peak / MathF.Max(1e-6f, mix.Max(MathF.Abs));
        foreach (ref var sample in mix.AsSpan())
        {
            sample *= scale;
        }
    }
}
