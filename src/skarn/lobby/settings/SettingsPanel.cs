/*
 * Drives the settings popup. Each time it is enabled it reads the state of vibration, sound and
 * music, sets the knobs to match and picks the buttons for the scene. A click flips its flag,
 * moves the knob and passes the new state on.
 */
namespace Skarn;

/// <summary>The switches, with the legal links in the lobby and the way out in a battle.</summary>
public sealed class SettingsPanel : PopupPanel
{
    private const float KnobOff = 39f;
    private const float KnobOn = 93f;
    private const float KnobSeconds = 0.3f;

    public SceneObject ExitButton = null!;
    public SceneObject PrivacyButton = null!;
    public SceneObject TermsButton = null!;
    public Label Version = null!;

    /// <summary>A knob when off, and when on.</summary>
    public Color[] Colors = [];
    public Image VibroImage = null!;
    public Image MusicImage = null!;
    public Image SFXImage = null!;

    private bool bVibroOn;
    private bool bSFXOn;
    private bool bMusicOn;

    public void OnVibroClick()
    {
        bVibroOn = !bVibroOn;
        App.Service<IHaptics>()?.Enabled = bVibroOn;
        SetImage(bVibroOn, false, VibroImage);
        // Stored as well, because OnEnable falls back on it when there is no haptics service.
        Persistence.Vibration = bVibroOn ? 1 : 0;
        // A sample for the player, given only after the service has been switched on.
        if (bVibroOn)
        {
            VibroController.Vibrate(VibroController.EVibroPower.LIGHT);
        }
    }

    public void OnSoundsClick()
    {
        bSFXOn = !bSFXOn;
        SetImage(bSFXOn, false, SFXImage);
        // On means full volume, so a level in between is not restored.
        Audio.I?.SetSFXVolume(bSFXOn ? 1f : 0f);
    }

    public void OnMusicClick()
    {
        bMusicOn = !bMusicOn;
        SetImage(bMusicOn, false, MusicImage);
        Audio.I?.SetMusicVolume(bMusicOn ? 1f : 0f);
    }

    public void OnTermsClick()
    {
        Close();
        SkarnUtils.OnTermsLinkClick();
    }

    public void OnPrivacyClick()
    {
        Close();
        SkarnUtils.OnPrivacyLinkClick();
    }

    public void OnExitClick()
    {
        // With no battle running this only closes the popup.
        CombatGameMode.Instance?.Settings_Exit();
        Close();
    }

    public void SetImage(bool bSetOn, bool bAnimate, Image Im)
    {
        // An earlier slide still under way would pull the same knob elsewhere.
        Im.Rect.KillTweens();
        // Unscaled time lets the knob move while the game is paused. The colour changes when the
        // slide ends, and Colors must hold off at 0 and on at 1.
        var slide = Im.Rect.TweenLocalMoveX(bSetOn ? KnobOn : KnobOff, KnobSeconds).Unscaled()
            .WhenDone(() => Im.Color = Colors[bSetOn ? 1 : 0]);
        if (!bAnimate)
        {
            // Completing the slide also runs its last step, so the colour is right at once.
            slide.Complete();
        }
    }

    protected override void OnEnable()
    {
        var inLobby = Scenes.ActiveName == Constants.Scenes.Lobby;
        PrivacyButton.SetActive(inLobby);
        TermsButton.SetActive(inLobby);
        ExitButton.SetActive(!inLobby);

        // The comparison binds tighter than ??, so the stored value counts only when there is no
        // service.
        bVibroOn = App.Service<IHaptics>()?.Enabled ?? Persistence.Vibration == 1;
        // Without an audio object the comparison with null is false, and the switch shows off.
        bSFXOn = Audio.I?.SFXVolume > 0f;
        bMusicOn = Audio.I?.BGMusicVolume > 0f;
        SetImage(bVibroOn, false, VibroImage);
        SetImage(bSFXOn, false, SFXImage);
        SetImage(bMusicOn, false, MusicImage);
        Version.Text = $"v.{App.Info.Version}_{SkarnGameInstance.GetTestGroupID()}";
    }
}
