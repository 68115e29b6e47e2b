/*
 * Writes a form's damage and health with the gain of its next level, and animates both numbers
 * when the same form comes back at a higher level.
 */
namespace Skarn;

/// <summary>A form's damage and health, and what its next level would add.</summary>
public sealed class UILobbyStats : Component
{
    public Label DMG = null!;
    public Label HP = null!;
    public Label? DMGAdded;
    public Label? HPAdded;

    private (string UID, int Level) _shown;

    public void RefreshStats(FEvoForm? Form, bool bCanUpgrade)
    {
        if (Form is null)
        {
            return;
        }

        // Compared before _shown is overwritten. Going from level 2 to 3 of one form animates;
        // switching to another form does not.
        var grew = Form.UID == _shown.UID && Form.Unit.Lvl > _shown.Level;
        _shown = (Form.UID, Form.Unit.Lvl);
        Write(DMG, DMGAdded, Evolution.GetDamageForForm);
        Write(HP, HPAdded, Evolution.GetHPForForm);

        void Write(Label value, Label? added, Func<FEvoForm, bool, int> stat)
        {
            var now = stat(Form, false);
            // With 120 now and 135 next, this writes +15; a gain of 0 empties the label.
            var gain = bCanUpgrade ? stat(Form, true) - now : 0;
            value.SetNumber(now);
            added?.Text = gain > 0 ? $"+{gain}" : "";
            if (grew)
            {
                value.Transform.Throb(0.4f);
                value.Flash(Palette.Confirm.Lit());
            }
        }
    }
}
