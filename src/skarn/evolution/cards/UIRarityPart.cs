/*
 * Paints whichever images and labels a template has supplied. SetRarity finds the form's rarity
 * and ownership, then SetRarityColors applies them through Write.
 */
namespace Skarn;

/// <summary>Colours and names a card by its form's rarity.</summary>
public class UIRarityPart : Component
{
    public bool bDestroyStars = true;
    public Image? BGImage;
    public Image? RarityFrame;
    public bool bSetRarityTextColorToo = true;
    public Label? RarityText;
    public bool bSetPartNameTextColorToo = true;
    public Label? PartNameText;

    /// <param name="bShop">Colours the form as if the player owned it.</param>
    public void SetRarity(FEvoForm? EvoForm, bool bShop)
    {
        if (!string.IsNullOrEmpty(EvoForm?.UID))
        {
            var rarity = (int)Evolution.GetRarity(EvoForm);
            SetRarityColors(rarity, EvoForm.UID, rarity, bShop || Evolution.UserHasForm(EvoForm.UID));
        }
    }

    public void SetRarityColors(int Rarity, string UID, int RarIndex, bool bHasForm)
    {
        // The image colour is looked up at twice the rarity, so an owned form of rarity 2 uses 4,
        // and a form not owned uses 0. Text colours ignore ownership.
        var color = Configs.GetColorByRarity(bHasForm ? 2 * RarIndex : 0);
        BGImage?.Color = color;
        RarityFrame?.Color = color;
        Write(PartNameText, $"SID_{UID}", bSetPartNameTextColorToo, RarIndex);
        Write(RarityText, $"SID_ITEM_{(FUnit.ERarity)Rarity}", bSetRarityTextColorToo, RarIndex);
    }

    private static void Write(Label? label, string sid, bool colored, int rarity)
    {
        // A missing label skips the text look-up too, as ?. does not evaluate the right side.
        label?.Text = Locale.GetText(sid);
        if (colored)
        {
            label?.Color = Configs.GetTextColorByRarity(rarity);
        }
    }
}
