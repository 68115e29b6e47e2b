namespace PyxaPlugin;

/// <summary>Clicks through <see cref="SoundManager"/>. With <see cref="Audio"/>, use <see cref="PlayAudio"/>.</summary>
public class ButtonClickSound : Component
{
    private const int ClickSound = 0;

    private Button? Button;

    protected override void OnStart()
    {
        Button = Get<Button>();
        Button?.Clicked += () => SoundManager.I?.PlaySound(ClickSound);
    }
}
