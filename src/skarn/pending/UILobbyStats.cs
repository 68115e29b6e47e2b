/*
 * Writes a form's damage and health into two labels. It leaves bCanUpgrade unread and the optional
 * gain labels untouched.
 */
namespace Skarn;

public class UILobbyStats : Component
{
    public Label DMG = null!;
    public Label HP = null!;
    public Label? DMGAdded;
    public Label? HPAdded;

    public void RefreshStats(FEvoForm? Form, bool bCanUpgrade)
    {
        DMG.SetNumber(Evolution.GetDamageForForm(Form, false));
        HP.SetNumber(Evolution.GetHPForForm(Form, false));
    }
}
