/*
 * Builds the settings popup and returns its SettingsPanel. The panel is made first, so that the
 * switches and buttons can be bound to its methods while their knobs and objects are stored in its
 * fields.
 */
namespace Skarn;

public static class SettingsTemplates
{
    /// <summary>The popup, closed, for the lobby's canvas or the battle's.</summary>
    public static SettingsPanel Popup()
    {
        // The colours stand in the order that SetImage indexes them, off and then on. The panel is
        // kept on closing, since its holder shows the same one again.
        var panel = new SettingsPanel { DeleteOnClose = false, Colors = [Palette.Disabled, Palette.Confirm] };
        // The legal links and the exit share one row, because OnEnable shows either the two links
        // or the exit. The version's text stays empty until then.
        Ui.Popup(panel, "SID_SETTINGS", 920f, 720f,
        [
            Ui.Column(
                16f,
                Option("Sound", "SID_SOUNDS", panel.OnSoundsClick, out panel.SFXImage),
                Option("Music", "SID_MUSIC", panel.OnMusicClick, out panel.MusicImage),
                Option("Vibration", "SID_VIBRATION", panel.OnVibroClick, out panel.VibroImage))
                .Pin(Align.Top, 0f, -96f),
            Ui.Row(
                Ui.Gap,
                Ui.Button("SID_TERMS", Palette.Neutral, panel.OnTermsClick, 400f, 100f, "Document")
                    .AsObject(out panel.TermsButton),
                Ui.Button("SID_PRIVACY", Palette.Neutral, panel.OnPrivacyClick, 400f, 100f, "Shield")
                    .AsObject(out panel.PrivacyButton),
                Ui.Button("SID_LEAVE_BATTLE", Palette.Danger, panel.OnExitClick, 520f, 108f, "Exit")
                    .AsObject(out panel.ExitButton))
                .On(Align.Bottom, 0f, 148f),
            Ui.Text("", TextSize.Small).Tinted(Palette.Muted).On(Align.Bottom, 0f, 56f).As(out panel.Version),
        ]).Hidden();
        return panel;
    }

    /// <summary>
    /// The knob is handed out for SettingsPanel to slide between x 39 and 93, so a switch of
    /// another size needs those constants changed too. The icon's name also names the switch, as in
    /// "SoundSwitch".
    /// </summary>
    private static Image Option(string icon, string text, Action onClick, out Image knob) =>
        Ui.Well(824f, 120f).With(
            Ui.Picture(Faces.Disc(Palette.Advert, 92f), 92f, 92f).On(Align.Left, 68f)
                .With(Ui.Icon(icon, 58f).At(0f, 3f)),
            Ui.Text(text, TextSize.Large, 460f).Aligned(Align.Left).Pin(Align.Left, 136f),
            Ui.Switch(onClick, out knob).Named($"{icon}Switch").Pin(Align.Right, -32f));
}
