namespace PyxaPlugin;

/// <summary>Like <see cref="Audio"/>, with numbered sounds and on/off volumes. Use one or the other.</summary>
public class SoundManager : Component
{
    public AudioSource? SFXSource;
    public AudioSource? MusicSource;
    public float GlobalSoundDelayValue = 0.2f;

    private static readonly WorldLocal<SoundManager?> Ready = new();

    private readonly Dictionary<int, float> _lastPlayed = [];
    private Dictionary<int, AudioClip[]> _clips = [];

    public static SoundManager? I => Ready.Value.OrNull();

    public int SFCVolume
    {
        get => Preferences.Store.GetInt(Audio.SoundVolumeKey, 1);
        set => Preferences.Store.SetInt(Audio.SoundVolumeKey, value);
    }

    public int BGMusicVolume
    {
        get => Preferences.Store.GetInt(Audio.MusicVolumeKey, 1);
        set => Preferences.Store.SetInt(Audio.MusicVolumeKey, value);
    }

    public void Init()
    {
        SFXSource?.Volume = SFCVolume;
        MusicSource?.Volume = BGMusicVolume;
        Scenes.Loaded += OnSceneLoaded;
        Ready.Value = this;
    }

    public void SetSoundsTable(Dictionary<int, AudioClip[]> Table, AudioClip? BgMusicClip)
    {
        // The caller's dictionary is used itself, not a copy, so later changes to it show up here.
        // A null music clip leaves the current music as it is.
        _clips = Table;
        if (BgMusicClip is not null)
        {
            MusicSource?.Clip = BgMusicClip;
            MusicSource?.Play();
        }
    }

    public bool PlaySound(int Sound, int Index = -1)
    {
        // An unknown number gives null here, which Random and GetSafe accept and turn into a null
        // clip, refused below.
        var variants = _clips.GetValueOrDefault(Sound);
        var clip = Index < 0 ? variants.Random() : variants.GetSafe(Index);
        if (SFXSource == null || SFCVolume == 0 || clip is null)
        {
            return false;
        }

        // With the default 0.2, a sound played at 2.0 can play again only after 2.2. A gap of 0 or
        // less makes it wait for the chosen clip's length instead.
        var gap = GlobalSoundDelayValue > 0f ? GlobalSoundDelayValue : clip.Length;
        if (_lastPlayed.TryGetValue(Sound, out var last) && last + gap >= GameTime.SinceSceneLoad)
        {
            return false;
        }

        _lastPlayed[Sound] = GameTime.SinceSceneLoad;
        SFXSource.PlayOnce(clip);
        return true;
    }

    public void SwitchMuteSFX()
    {
        SFCVolume = SFCVolume == 0 ? 1 : 0;
        SFXSource?.Volume = SFCVolume;
    }

    public void SwitchMuteMusic()
    {
        BGMusicVolume = BGMusicVolume == 0 ? 1 : 0;
        MusicSource?.Volume = BGMusicVolume;
        // Switching off only lowers the volume. Switching on also calls Play, so that music which
        // was never started is heard.
        if (BGMusicVolume != 0)
        {
            MusicSource?.Play();
        }
    }

    public void TemporaryDisableSounds(bool bDisable)
    {
        if (SFCVolume != 0)
        {
            SFXSource?.Volume = bDisable ? 0f : 1f;
            MusicSource?.Volume = bDisable ? 0f : BGMusicVolume;
        }
    }

    /// <summary>
    /// The event would otherwise keep hold of this component and call it after its end.
    /// </summary>
    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    /// <summary>
    /// Times are measured from the scene's load, so those of the last scene mean nothing in the
    /// next.
    /// </summary>
    private void OnSceneLoaded(string scene) => _lastPlayed.Clear();
}
