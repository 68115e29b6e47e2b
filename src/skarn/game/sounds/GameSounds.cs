namespace Skarn;

/// <summary>The game's effects and tunes, synthesised from the recipes in content/sounds.</summary>
public sealed class GameSounds : IAssetModule
{
    public const string LobbyMusic = "Lobby";
    public const string BattleMusic = "Battle";

    private const string EffectsFile = "sounds/effects.json";
    private const string MusicFile = "sounds/music.json";

    public static IReadOnlyList<AudioClip> Effects => Assets.Get<SoundBank>(EffectsFile)!.Clips;

    public static SoundBank Music => Assets.Get<SoundBank>(MusicFile)!;

    public void Register(AssetCatalog catalog)
    {
        catalog.Add(EffectsFile, () => new SoundBank(catalog.Content, EffectsFile));
        catalog.Add(MusicFile, () => new SoundBank(catalog.Content, MusicFile));
    }

    /// <summary>The object that gives a scene every effect, and its tune if it has one.</summary>
    public static SceneObject ForScene(string? music)
    {
        if (App.Service<AudioMixer>() is not null)
        {
            foreach (var clip in Effects.Concat(Music.Clips))
            {
                clip.Prepare();
            }
        }

        return new SceneObject("SceneAudio")
        {
            new SceneAudio { AllClips = [.. Effects], BGMusic = music is null ? null : Music.Find(music) },
        };
    }
}
