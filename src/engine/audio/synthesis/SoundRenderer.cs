/*
 * Lays out a recipe's notes on construction, then renders them at any transposition. Render builds
 * a whole clip: it makes each distinct note once, adds it wherever it is played, then adds echoes
 * and scales to the peak. TuneBlocks makes looping tunes piecemeal from the same schedule, pitches
 * and note lengths, so a change to the order or the sums here must be matched there.
 */
namespace Engine;

/// <summary>Mixes a recipe's tracks into one clip.</summary>
internal sealed class SoundRenderer
{
    public const int Echoes = 3;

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
        // A loop is exactly its steps long, as its tails wrap. Otherwise there is room for the
        // longest release and the last echo: 2 s of steps, a 0.06 s release and echoes 0.11 s
        // apart give 2.392 s.
        Length = _steps * recipe.Step + (recipe.Loop ? 0f : tail + 0.002f);
        Samples = ToSamples(Length);
        // Schedule reads the tracks and the step count, so both must be set by now.
        Plays = [.. Schedule()];
    }

    public float Length { get; }

    /// <summary>How many samples the clip has.</summary>
    public int Samples { get; }

    public SoundRecipe Recipe => _recipe;

    /// <summary>Every note played, in the order in which they are added up, which the rounding depends on.</summary>
    public IReadOnlyList<NotePlay> Plays { get; }

    public float[] Render(float transposition)
    {
        var mix = new float[Samples];
        // Start and gain are left out of the key because Add applies them, so repeats of a note
        // share one rendering.
        Dictionary<(int, int, float), float[]> rendered = [];
        foreach (var play in Plays)
        {
            if (!rendered.TryGetValue((play.Track, play.Steps, play.Frequency), out var note))
            {
                note = rendered[(play.Track, play.Steps, play.Frequency)] = RenderNote(play, transposition);
            }

            Add(mix, note, play.At, play.Gain);
        }

        AddEchoes(mix);
        // Measured after the echoes, as they can raise the loudest sample.
        var scale = Scale(mix.Max(MathF.Abs));
        foreach (ref var sample in mix.AsSpan())
        {
            sample *= scale;
        }

        return mix;
    }

    public float[] RenderNote(NotePlay play, float transposition) =>
        NoteRenderer.Render(VoiceOf(play), PitchOf(play, transposition), play.Steps * _recipe.Step);

    public Instrument VoiceOf(NotePlay play) => _tracks[play.Track].Voice;

    public float PitchOf(NotePlay play, float transposition) =>
        play.Frequency * NoteRenderer.Semitones(transposition);

    public int NoteSamples(NotePlay play) => NoteRenderer.Count(VoiceOf(play), play.Steps * _recipe.Step);

    /// <summary>What the mix is multiplied by, given its loudest sample, for that to be the recipe's peak.</summary>
    public float Scale(float loudest) => _recipe.Peak / MathF.Max(1e-6f, loudest);

    public static int ToSamples(float seconds) => Maths.RoundToInt(seconds * AudioClip.SampleRate);

    private IEnumerable<NotePlay> Schedule()
    {
        for (var track = 0; track < _tracks.Length; track++)
        {
            var (_, score, gain) = _tracks[track];
            // In a loop of 16 steps, a track of 6 starts at 0, 6 and 12; its notes past step 16
            // wrap round in Add. Without a loop there is one pass.
            for (var start = 0; start < _steps; start += _recipe.Loop ? score.Steps : _steps)
            {
                foreach (var (at, steps, frequency) in score.Notes)
                {
                    yield return new NotePlay(track, steps, frequency, ToSamples((start + at) * _recipe.Step), gain);
                }
            }
        }
    }

    private void Add(float[] mix, float[] samples, int at, float gain)
    {
        // With 1000 samples of mix, a note of 300 at 900 is cut to 100, or in a loop carries on
        // into samples 0 to 199.
        var count = _recipe.Loop ? samples.Length : Math.Min(samples.Length, mix.Length - at);
        for (var i = 0; i < count; i++)
        {
            mix[(at + i) % mix.Length] += samples[i] * gain;
        }
    }

    private void AddEchoes(float[] mix)
    {
        // Each echo repeats this copy, not the mix, or echoes would themselves be echoed. With
        // Echo at 0 the copy is empty and the passes add nothing.
        var dry = _recipe.Echo > 0f ? (float[])mix.Clone() : [];
        for (var echo = 1; echo <= Echoes; echo++)
        {
            Add(mix, dry, ToSamples(echo * _recipe.EchoTime), MathF.Pow(_recipe.Echo, echo));
        }
    }
}

/// <summary>One note of a track, <paramref name="At"/> samples into the clip.</summary>
internal readonly record struct NotePlay(int Track, int Steps, float Frequency, int At, float Gain);
