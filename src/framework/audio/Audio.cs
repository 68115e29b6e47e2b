namespace PyxaPlugin;

/// <summary>Plays the current scene's sounds by identifier, and its music.</summary>
public partial class Audio : Component
{
    private const string ClipPrefix = "S_";

    public AudioSource? SFXSource;
    public AudioSource? MusicSource;

    /// <summary>The least time between two plays of one sound; 0 or less means the clip's own length.</summary>
    public float GlobalSoundDelayValue = 0.1f;

    private static readonly WorldLocal<Audio?> Ready = new();

    private readonly Dictionary<string, List<AudioClip>> _clips = [];
    private readonly Dictionary<string, float> _lastPlayed = [];

    /// <summary>Null until <see cref="Init"/>.</summary>
    public static Audio? I => Ready.Value.OrNull();

    public static Audio? Get() => I;

    public void Init()
    {
        _lastPlayed.Clear();
        TemporaryDisableSounds(false);
        Ready.Value = this;
    }

    public void InitSoundTableForScene(SceneAudio? A)
    {
        _clips.Clear();
        // The times count from the scene's load, so old ones could lie ahead of the new scene's
        // clock and hold its sounds back.
        _lastPlayed.Clear();
        if (A == null)
        {
            Log.Error($"Unable to load sounds for Current Scene! {Scenes.ActiveName}");
            return;
        }

        var sounds = A.AllClips.OfType<AudioClip>().Where(c => c.Name.StartsWith(ClipPrefix, StringComparison.Ordinal));
        // The part after the prefix, up to the next underscore, is the identifier: "S_Click_1" and
        // "S_Click_2" become two variants of "Click". They keep the order of AllClips, which is
        // what an Index refers to.
        foreach (var variants in sounds.GroupBy(clip => clip.Name.Split('_')[1]))
        {
            _clips[variants.Key] = [.. variants];
        }

        // Music from before stops even when the new scene brings none.
        MusicSource?.Stop();
        if (A.BGMusic is not null)
        {
            MusicSource?.Clip = A.BGMusic;
            if (A.bSetBGMusicAtStart)
            {
                MusicSource?.Play();
            }
        }
    }

    /// <summary>A negative <paramref name="Index"/> picks a random variant. False when nothing played.</summary>
    public bool PlaySound(string? Sound, int Index = -1)
    {
        if (SFXSource == null || IsMuted || Sound is null || !_clips.TryGetValue(Sound, out var variants))
        {
            return false;
        }

        if ((Index < 0 ? variants.Random() : variants.GetSafe(Index)) is not { } clip)
        {
            return false;
        }

        var gap = GlobalSoundDelayValue > 0f ? GlobalSoundDelayValue : clip.Length;
        // The gap belongs to the identifier, not the variant. After a play at 5.0 with a gap of
        // 0.1, every variant is refused up to and including 5.1.
        if (_lastPlayed.TryGetValue(Sound, out var last) && last + gap >= GameTime.SinceSceneLoad)
        {
            return false;
        }

        _lastPlayed[Sound] = GameTime.SinceSceneLoad;
        PlaySound(clip);
        return true;
    }

    /// <summary>
    /// Plays the clip directly, without the mute and gap checks made for a named sound.
    /// </summary>
    public void PlaySound(AudioClip Clip) => SFXSource?.PlayOnce(Clip);

    public void PlaySoundWithDelay(string sound, int Index, float delay) =>
        StartRoutine(PlayLater(sound, Index, delay));

    public void PlayBGMusic(bool bPlay)
    {
        // A clip that is not null also proves that there is a source, so the calls below need no
        // check.
        if (MusicSource?.Clip is null)
        {
            return;
        }

        if (!bPlay)
        {
            MusicSource.Stop();
        }
        else if (!IsMusicMuted)
        {
            MusicSource.Play();
        }
    }

    private IEnumerator<Wait> PlayLater(string sound, int index, float delay)
    {
        yield return Wait.Seconds(delay);
        // Mute, clip table and gap are checked now, when the delay is over, not when the sound was
        // asked for.
        PlaySound(sound, index);
    }
}
