using PyxaPlugin;

namespace Skarn.Tests;

public class AudioTests : WorldTest
{
    private readonly List<string> _played = [];

    [Fact]
    public void ASoundHasVariantsAndDoesNotStack()
    {
        var audio = Start();
        audio.PlaySound("Hit", 1);
        Run(0.05f);
        audio.PlaySound("Hit", 0);
        audio.PlaySound("Coin");
        audio.PlaySound("Stray");
        audio.PlaySoundWithDelay("Hit", 0, 0.1f);
        Run(0.2f);

        Assert.Equal(["S_Hit_b", "S_Coin", "S_Hit_a"], _played);
    }

    [Fact]
    public void SilencingAndMutingGiveThePlayersVolumeBack()
    {
        var audio = Start();
        audio.SetSFXVolume(0.75f);
        audio.TemporaryDisableSounds(true);
        Assert.Equal(0f, audio.SFXSource!.Volume);
        audio.TemporaryDisableSounds(false);
        Assert.Equal(0.75f, audio.SFXSource.Volume);

        Audio.ToggleSFXMute(true);
        Audio.ToggleSFXMute(true);
        audio = Start();
        Assert.False(audio.PlaySound("Coin"));
        Audio.ToggleSFXMute(false);
        Assert.Equal((0.75f, 0.75f), (audio.SFXVolume, audio.SFXSource!.Volume));
    }

    private Audio Start()
    {
        Restart();
        var audio = Spawn(new Audio { SFXSource = Spawn(new AudioSource()) });
        audio.SFXSource!.Played += clip => _played.Add(clip.Name);
        audio.Init();
        string[] names = ["S_Hit_a", "S_Hit_b", "S_Coin", "X_Stray"];
        Spawn(new SceneAudio { AllClips = [.. names.Select(name => new AudioClip(name, 1f, () => []))] });
        Step();
        return audio;
    }
}
