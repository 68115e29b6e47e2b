/*
 * Checks that samples are stored in steps of 1/32768: 1.5 and 1 become 32767/32768, and -2 becomes
 * -1.
 */
namespace Skarn.Tests;

public sealed class AudioClipTests
{
    [Fact]
    public void StoredSamplesKeepTheirLevelAndStopAtFullScaleInsteadOfWrappingRound()
    {
        var clip = new AudioClip("Loud", 1f, () => [1.5f, 1f, -1f, -2f, 0.25f, -0.5f]);
        Assert.Equal([32767f / 32768f, 32767f / 32768f, -1f, -1f, 0.25f, -0.5f], clip.WaitForSamples());
    }
}
