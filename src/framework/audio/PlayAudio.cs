/*
 * Plays named sounds through Audio when its object is enabled, disabled or clicked. An empty name
 * means silence for that event, and without a ready Audio nothing plays.
 */
namespace PyxaPlugin;

/// <summary>Plays sounds when its object appears, disappears or is clicked.</summary>
public class PlayAudio : Component
{
    public string OnShownSound = "";
    public string OnHiddenSound = "";
    public string OnClickSound = "";
    public bool bOnScreenOnly;

    protected override void OnEnable()
    {
        if (OnClickSound.NotNulAndEmpty())
        {
            Get<Button>()?.Clicked += OnClick;
        }

        Play(OnShownSound);
    }

    protected override void OnDisable()
    {
        if (OnClickSound.NotNulAndEmpty())
        {
            Get<Button>()?.Clicked -= OnClick;
        }

        Play(OnHiddenSound);
    }

    private void OnClick() => Play(OnClickSound);

    private void Play(string sound)
    {
        // Only a definite "off screen" silences the sound: without a main camera the comparison
        // with false fails and it plays.
        if (sound.NotNulAndEmpty() && !(bOnScreenOnly && Camera.Main?.IsOnScreen(Transform.Position) == false))
        {
            Audio.I?.PlaySound(sound);
        }
    }
}
