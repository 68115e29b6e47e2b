/*
 * Keeps the sound and music volumes in the preferences and passes them on to the audio sources.
 * The volume properties touch only the stored value, which is 1 until set; SetSFXVolume and
 * SetMusicVolume change the source as well. Muting is simply a stored volume of 0, so the volume
 * to return to is stored under a key of its own.
 */
namespace PyxaPlugin;

public partial class Audio
{
    /// <summary>
    /// SoundManager uses these two keys as well, but stores whole numbers under them.
    /// </summary>
    internal const string SoundVolumeKey = "SOUND_VOLUME";
    internal const string MusicVolumeKey = "BG_MUSIC_VOLUME";

    public static float LastActiveSFXVolume
    {
        get => Preferences.Store.GetFloat("LastActiveSFXVolume", 1f);
        set => Preferences.Store.SetFloat("LastActiveSFXVolume", value);
    }

    public static float LastActiveBGVolume
    {
        get => Preferences.Store.GetFloat("LastActiveBGVolume", 1f);
        set => Preferences.Store.SetFloat("LastActiveBGVolume", value);
    }

    public float SFXVolume
    {
        get => Preferences.Store.GetFloat(SoundVolumeKey, 1f);
        set => Preferences.Store.SetFloat(SoundVolumeKey, value);
    }

    public float BGMusicVolume
    {
        get => Preferences.Store.GetFloat(MusicVolumeKey, 1f);
        set => Preferences.Store.SetFloat(MusicVolumeKey, value);
    }

    public bool IsMuted => SFXVolume == 0f;

    public bool IsMusicMuted => BGMusicVolume == 0f;

    public static void ToggleSFXMute(bool bMute)
    {
        if (I is not { } audio)
        {
            return;
        }

        if (!bMute)
        {
            // The source too: it is silent when the game was started muted.
            audio.SetSFXVolume(LastActiveSFXVolume);
        }
        else if (!audio.IsMuted)
        {
            // Reached only when not yet muted, since a second mute would save 0 as the volume to
            // return to. From 0.6, muting stores 0.6 here and 0 as the volume; unmuting brings 0.6
            // back.
            LastActiveSFXVolume = audio.SFXVolume;
            audio.SFXVolume = 0f;
        }
    }

    public void SetSFXVolume(float Value)
    {
        SFXVolume = Value;
        SFXSource?.Volume = Value;
    }

    public void SetMusicVolume(float Value)
    {
        BGMusicVolume = Value;
        MusicSource?.Volume = Value;
    }

    /// <summary>Silences both sources, or gives them their volumes back, leaving the preferences alone.</summary>
    public void TemporaryDisableSounds(bool bDisable)
    {
        // The volume given back is read from the preferences, so a muted source stays at 0.
        SFXSource?.Volume = bDisable ? 0f : SFXVolume;
        MusicSource?.Volume = bDisable ? 0f : BGMusicVolume;
    }
}
