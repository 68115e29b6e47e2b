/*
 * Shows one item as a picture and a number, with each part optional. Callers set the parts singly
 * or hand over an Item, and the pictures go through one shared SpriteLoad, which is released when
 * the view is destroyed.
 */
namespace Skarn;

/// <summary>An item's icon and amount.</summary>
public class UIResView : Component
{
    public Image? ResImage;
    public Label? ResAmount;
    public TextShadow? Shadow;

    private readonly SpriteLoad SpriteLoading = new();

    /// <summary>The item given to <see cref="SetForReward"/>.</summary>
    public Item? GetItem { get; private set; }

    public void SetAmount(int Amount, bool bUseX = false) => ResAmount?.SetNumber(Amount, bUseX ? "x" : "");

    public void SetAmountRange(int Min, int Max) => ResAmount?.Text = $"{Min} - {Max}";

    public void SetResSprite(string uid, string AtlasUID) => SpriteLoading.Start(ResImage, $"{AtlasUID}/{uid}.png");

    /// <summary>
    /// An item that is null or has no UID leaves the former icon and amount standing, so the caller
    /// has to hide the view itself.
    /// </summary>
    public void SetBoth(Item? Item, bool bUseX = false)
    {
        if (!string.IsNullOrEmpty(Item?.UID))
        {
            SetResSprite(Item.UID, Item.Type);
            SetAmount(Item.Amount, bUseX);
        }
    }

    public void SetForReward(Item Item)
    {
        GetItem = Item;
        SetAmount(Item.Amount);
        SetResSprite($"{Item.UID}_1", "ShopResources");
        EnableShadow(true);
    }

    public void SetTextColor(Color Color) => ResAmount?.Color = Color;

    public void EnableShadow(bool bEnable) => Shadow?.Enabled = bEnable;

    protected override void OnDestroy() => SpriteLoading.Release();
}
