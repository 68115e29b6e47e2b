namespace Engine;

/// <summary>Plays clips through the host's <see cref="AudioMixer"/>; silent where the host has none.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it also applies to what is already playing.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>Whether <see cref="Clip"/> was started and has neither ended nor been stopped.</summary>
    public bool IsPlaying => GameTime.UnscaledNow < _playsUntil;

    [NotCopied]
    private float _playsUntil = float.NegativeInfinity;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            _playsUntil = Loop ? float.PositiveInfinity : GameTime.UnscaledNow + Clip.Length;
            Start(Clip, Loop);
        }
    }

    /// <summary>Plays a clip over whatever else is playing.</summary>
    public void PlayOnce(AudioClip clip) => Start(clip, loop: false);

    public void Stop()
    {
        _playsUntil = float.NegativeInfinity;
        App.Service<AudioMixer>()?.Stop(this);
    }

    protected override void OnDisable() => Stop();

    private void Start(AudioClip clip, bool loop)
    {
        FrameEvents.Mark(FrameEvent.Sound);
        App.Service<AudioMixer>()?.Start(this, clip, loop);
        Played?.Invoke(clip);
    }
}
