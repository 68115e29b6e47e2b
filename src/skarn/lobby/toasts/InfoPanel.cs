/*
 * Shows a short message in one of two colour styles and hides it after ShownSeconds. Init chooses
 * a text by toast type and ShowSkillDescription takes that of a skill; both hand over to Present,
 * which sets text and colours, slides the toast in and starts the timer.
 */
namespace Skarn;

/// <summary>A toast. It hides by itself and is then used again.</summary>
public sealed class InfoPanel : Panel
{
    private const float ShownSeconds = 1.2f;

    public Label Description = null!;
    public CornerGradient Grad = null!;
    public Label SymbolImage = null!;

    /// <summary>Top and bottom of a notice, then top and bottom of a warning.</summary>
    public Color[] GradColors = [];
    public ShowHideElement SHE = null!;

    /// <summary>
    /// A given text key wins. Otherwise COMING_SOON with at least 1 second left shows the time, and
    /// the rest use their own name as key, so NO_RES reads SID_NO_RES.
    /// </summary>
    public void Init(InfoPanelType Type, int Seconds, string? LocaledText) => Present(
        LocaledText.NotNulAndEmpty() ? Locale.GetText(LocaledText)
        : Type == InfoPanelType.COMING_SOON && Seconds >= 1
            ? Locale.GetText("SID_OPENS_IN") + TimerFormat.ShortTime(Seconds)
        : Locale.GetText($"SID_{Type}"),
        notice: Type is InfoPanelType.NO_ADS or InfoPanelType.COMING_SOON);

    public void ShowSkillDescription(string SkillUID) =>
        Present(Locale.GetText($"SID_SKILL_{SkillUID}_DESC"), notice: true);

    public void Hide() => SHE.Hide();

    private void Present(string text, bool notice)
    {
        // Drops the Hide still waiting from the last message, which would otherwise cut this one
        // short.
        CancelCalls();
        Description.Text = text;
        Grad.TopLeft = Grad.TopRight = GradColors[notice ? 0 : 2];
        Grad.BottomLeft = Grad.BottomRight = GradColors[notice ? 1 : 3];
        // The symbol takes the top colour of the other style, to stand out from the gradient.
        SymbolImage.Color = GradColors[notice ? 2 : 0];
        SHE.Show(bFromHidden: true);
        CallAfter(ShownSeconds, Hide);
    }
}
