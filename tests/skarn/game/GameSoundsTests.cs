/*
 * Measures the samples of the game's effects and music, so that a clip that is silent, too loud or
 * clicking is caught without listening.
 */
namespace Skarn.Tests;

public sealed class GameSoundsTests : WorldTest
{
    public GameSoundsTests() => new GameSounds().Register(Catalog);

    [Fact]
    public void EveryEffectIsAudibleUnclippedAndStartsAndEndsInSilence() =>
        Assert.All(GameSounds.Effects, clip =>
        {
            var samples = clip.WaitForSamples();
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(Loudness(samples), 0.015f, 0.3f);
            // A clip that begins or ends away from zero would click.
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0f, 0.002f);
        });

    [Fact]
    public void TunesNeverFallSilentAndLoopWithoutAClick() =>
        Assert.All(GameSounds.Music.Clips, clip =>
        {
            var samples = clip.WaitForSamples();
            // Measured second by second, because a silent stretch would vanish in the average of a
            // whole tune.
            Assert.All(samples.Chunk(AudioClip.SampleRate), second => Assert.InRange(Loudness(second), 0.015f, 0.1f));
            // When looping, the last sample is followed by the first, so a gap between them would
            // be heard.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0f, 0.01f);
        });

    /// <summary>
    /// The root of the mean square: samples of 0.1 and -0.1 give 0.1, where a plain mean would give
    /// 0.
    /// </summary>
    private static float Loudness(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
