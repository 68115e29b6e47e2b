/*
 * Checks the mixed output sample by sample, using a constant tone of 0.5 so that the expected
 * levels are plain arithmetic. Sources play through the mixer registered as a service, and each
 * Mix call takes the next 2500 samples.
 */
namespace Skarn.Tests;

public sealed class AudioMixerTests : WorldTest
{
    private readonly AudioMixer _mixer = new();
    private readonly AudioClip _tone = new("Tone", 1f, () => [.. Enumerable.Repeat(0.5f, 1000)]);

    public AudioMixerTests()
    {
        Services.With(_mixer);
        // The samples must be ready before the first mix.
        _tone.WaitForSamples();
    }

    [Fact]
    public void AFloodOfEffectsNeitherClipsNorCutsOffTheMusic()
    {
        Spawn(new AudioSource { Clip = _tone, Loop = true, Volume = 0.5f }).Play();
        var effects = Spawn(new AudioSource());
        for (var i = 0; i < 100; i++)
        {
            effects.PlayOnce(_tone);
        }

        var output = Mix();
        Assert.InRange(output.Max(), 0.9f, 0.9999f);
        // The effects have ended by now, which leaves the music alone: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, output[^1]);
    }

    [Fact]
    public void StoppingFadesOutInsteadOfCutting()
    {
        var music = Spawn(new AudioSource { Clip = _tone, Loop = true });
        music.Play();
        // Brings the music to its level, so the next mix starts at 0.5 and falls to silence.
        Mix();
        music.Stop();
        var output = Mix();
        Assert.Equal((0.5f, 0f), (MathF.Round(output[0], 2), output[^1]));
    }

    private float[] Mix()
    {
        var output = new float[2500];
        _mixer.Mix(output);
        return output;
    }
}
