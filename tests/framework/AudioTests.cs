/*
 * Tests the two sound players, Audio with named clips and SoundManager with numbered ones, along
 * with PlayAudio, which sounds when its object appears. Start restarts the world, spawns an Audio
 * with its source and supplies four clips through a SceneAudio. Clips the source really plays are
 * collected by name in _played, which outlives a restart within a test.
 */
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
        // Only 0.05 seconds after the first Hit, this one is dropped even though it asks for
        // another variant. The delayed one comes at 0.15 seconds and is heard. Stray has a clip,
        // but its name starts with X_ and not S_, so it is not found.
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
        // Muting twice must not remember the already silent volume, or a single unmute would give
        // back 0 in place of 0.75. The restart also shows that the mute is kept.
        Audio.ToggleSFXMute(true);
        audio = Start();
        Assert.False(audio.PlaySound("Coin"));
        Audio.ToggleSFXMute(false);
        Assert.Equal((0.75f, 0.75f), (audio.SFXVolume, audio.SFXSource!.Volume));
    }

    [Fact]
    public void AnObjectSoundsAsItAppearsUnlessItIsOffScreen()
    {
        Start();
        Spawn(new Camera()).Transform.Position = new Vector3(0f, 0f, -10f);
        var thing = Spawn(new PlayAudio { OnShownSound = "Coin", bOnScreenOnly = true }).SceneObject;
        thing.SetActive(false);
        Run(0.2f);

        // The object moves while inactive, so its second appearance happens off screen and adds no
        // second Coin.
        thing.Transform.Position = new Vector3(500f, 0f, 0f);
        thing.SetActive(true);

        Assert.Equal(["S_Coin"], _played);
    }

    [Fact]
    public void NumberedSoundsKeepTheirGapAndTheirSwitch()
    {
        var sounds = Spawn(new SoundManager { SFXSource = Spawn(new AudioSource()) });
        sounds.Init();
        sounds.SetSoundsTable(new() { [0] = [new AudioClip("Click", 1f, () => [])] }, null);
        Assert.Equal((true, false), (sounds.PlaySound(0), sounds.PlaySound(1)));

        Run(0.15f);
        Assert.False(sounds.PlaySound(0));
        Run(0.15f);
        sounds.SwitchMuteSFX();
        // A refusal while muted does not restart the gap, so the sound plays as soon as the switch
        // is back.
        Assert.False(sounds.PlaySound(0));
        sounds.SwitchMuteSFX();
        Assert.True(sounds.PlaySound(0));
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
