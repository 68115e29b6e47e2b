/*
 * Checks that a tune rendered piece by piece while it plays equals the same tune rendered whole.
 * One SoundRenderer feeds both an ordinary clip and one made from TuneBlocks. The streamed clip is
 * prepared, a stream is rented from it and begun, and then Fill and TryRead take turns until
 * enough has been read.
 */
namespace Skarn.Tests;

public sealed class TuneStreamTests
{
    /// <summary>
    /// Between them the instruments use filters, detune, noise and shimmer, each of which must come
    /// out the same in both ways of rendering.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["Pad"] = new()
        {
            Wave = Waveform.Saw, Attack = 0.05f, Decay = 0.3f, Sustain = 0.6f, Release = 0.3f, Detune = 0.1f,
            Filter = FilterKind.Low, Cutoff = 2.5f,
        },
        ["Hat"] = new() { Wave = Waveform.Noise, Decay = 0.02f, Release = 0.03f, Filter = FilterKind.High },
        ["Bell"] = new() { Shimmer = 0.16f, ShimmerRatio = 3f, Decay = 0.2f, Release = 0.4f },
    };

    /// <summary>
    /// Pairs of echo and transposition: neither, echo alone, and both.
    /// </summary>
    public static TheoryData<float, float> Echoes => new() { { 0f, 0f }, { 0.3f, 0f }, { 0.3f, 2f } };

    /// <summary>A chord at the end whose tail wraps round to the start, a short track that repeats, a bell.</summary>
    private static SoundRenderer Tune(float echo) => new(new SoundRecipe
    {
        Step = 0.05f, Loop = true, Peak = 0.3f, Echo = echo, EchoTime = 0.07f,
        Tracks =
        [
            new("Pad", [". . . . C4+E4 - - . | . . . . . G3+B3 - -"], 0.5f),
            new("Hat", ["A5 ."], 0.2f),
            new("Bell", [". C6 . . E6 . . . | . . G6 . . . . C7"]),
        ],
    }, Instruments);

    [Theory]
    [MemberData(nameof(Echoes))]
    public void AStreamedTuneIsTheWholeClipToTheBitAcrossStretchesAndLoops(float echo, float transposition)
    {
        var renderer = Tune(echo);
        var whole = new AudioClip("Whole", renderer.Length, () => renderer.Render(transposition)).WaitForSamples();
        var clip = new AudioClip(
            "Streamed", renderer.Length, () => new TuneBlocks(renderer, transposition), renderer.Scale);
        // Read as a whole, the streamed clip already has to match; the loop below tests it in
        // stretches.
        Assert.Equal(whole, clip.WaitForSamples());

        clip.Prepare();
        // Scale stays null until the preparation is done, and the stream is rented only after
        // that.
        SpinWait.SpinUntil(() => clip.Scale is not null);
        var stream = clip.RentStream();
        stream.Begin(loop: true);
        var played = new List<float>();
        // Two and a half rounds, so the seam between end and start is crossed twice.
        while (played.Count < whole.Length * 5 / 2)
        {
            stream.Fill();
            while (stream.TryRead(out var sample))
            {
                // The stream hands out stored samples, which are divided by full scale to compare
                // with the clip's floats.
                played.Add(sample / AudioClip.FullScale);
            }
        }

        // The position wraps at the clip's length, and the comparison allows no tolerance.
        Assert.Equal(played.Select((_, at) => whole[at % whole.Length]), played);
    }

    [Fact]
    public void AStreamThatDoesNotLoopEndsWithTheClipAndLetsGoOfItsNotesOnceReleased()
    {
        var renderer = Tune(0.3f);
        var clip = new AudioClip("Streamed", renderer.Length, () => new TuneBlocks(renderer, 0f), renderer.Scale);
        clip.Prepare();
        SpinWait.SpinUntil(() => clip.Scale is not null);
        var stream = clip.RentStream();
        stream.Begin(loop: false);
        var read = 0;
        while (!stream.HasEnded)
        {
            stream.Fill();
            // Counts only successful reads; a failed one means the stream needs filling again or
            // has ended.
            for (; stream.TryRead(out _); read++)
            {
            }
        }

        Assert.Equal(renderer.Samples, read);
        // Taken while the notes are still held, for comparison after the release.
        var playing = stream.HeldBytes;
        stream.Release();
        // The held bytes are measured only after this Fill, which follows the release.
        stream.Fill();
        Assert.InRange(stream.HeldBytes, 0, playing - 1);
        // The clip hands the released stream out again instead of making another.
        Assert.Same(stream, clip.RentStream());
    }
}
