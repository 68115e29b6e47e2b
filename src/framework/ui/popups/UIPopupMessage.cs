/*
 * Sets the translated text, plays the show element and books Hide for 1.2 seconds later.
 */
namespace PyxaPlugin;

/// <summary>A toast.</summary>
public class UIPopupMessage : Panel
{
    private const float SecondsShown = 1.2f;

    public Label Description = null!;
    public UIShowHideElement SHE = null!;

    public void Show(string sid)
    {
        // A toast used again while still visible has a Hide pending, which would cut the new
        // message short.
        CancelCalls(Hide);
        Description.Text = Locale.GetText(sid);
        SHE.Show(bFromHidden: true);
        CallAfter(SecondsShown, Hide);
    }

    public void Hide() => SHE.Hide(bFromShown: false);
}
