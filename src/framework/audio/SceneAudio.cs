/*
 * Hands its clips and music to Audio on start, which has an effect only after Audio.Init.
 */
namespace PyxaPlugin;

/// <summary>A scene's sounds and music.</summary>
public class SceneAudio : Component
{
    public List<AudioClip?> AllClips = [];
    public AudioClip? BGMusic;
    public bool bSetBGMusicAtStart = true;

    protected override void OnStart() => Audio.I?.InitSoundTableForScene(this);
}
