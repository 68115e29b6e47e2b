/*
 * Holds what both uses of the panel share, and the whole of its use in the shop. InitForShop fills
 * in the box through Describe and works out how many the player can afford. Either buy button then
 * passes a count to BuyCallback and closes the panel. The panel takes no payment for a shop offer
 * itself.
 */
namespace Skarn;

/// <summary>A box up close, for a slot or a shop offer. It has only the controls of the use it is built for.</summary>
public partial class LootboxPanel : PopupPanel
{
    private const int MostToBuy = 5;

    public Image MainImage = null!;
    public Label? TitleText;
    public CanvasGroup CGroup = null!;
    public UIResView? HardPrice;
    public UIChestDescription? UIChestDescription;
    public Button? ManyChestButton;
    public Label? OpenManyChestAmount;
    public Label? OpenManyChestCost;
    public FLootBox? MyBox;
    public Action<int>? BuyCallback;
    public int HowManyCanBuy;

    private readonly SpriteLoad _pictureLoading = new();

    public void InitForShop(FLootBox Box, Item Cost, Action<int>? BuyLootboxAction)
    {
        Describe(Box);
        BuyCallback = BuyLootboxAction;
        HardPrice?.SetBoth(Cost);
        var owned = SkarnGameInstance.CurrentInventory?.GetUserItem(Cost)?.Amount ?? 0;
        // With 700 owned at a cost of 150 this is 4, and with 1000 it is 6, cut to 5. A free box
        // counts as 1, which also avoids dividing by zero. At 0 or 1 the button for many is
        // hidden.
        HowManyCanBuy = Cost.Amount > 0 ? Math.Min(owned / Cost.Amount, MostToBuy) : 1;
        ManyChestButton?.SceneObject.SetActive(HowManyCanBuy > 1);
        OpenManyChestAmount?.SetNumber(HowManyCanBuy, "x");
        OpenManyChestCost?.SetNumber(HowManyCanBuy * Cost.Amount);
        Show();
    }

    public void OnBuyClick() => Buy(1);

    public void OnManyBuyClick() => Buy(HowManyCanBuy);

    protected void LoadSprite(string UID) => _pictureLoading.Start(MainImage, BoxArt.Picture(UID));

    protected override void OnDestroy()
    {
        _pictureLoading.Release();
        base.OnDestroy();
    }

    /// <summary>
    /// Sets MyBox for the slot use as well, whose Init calls this before it looks at the state.
    /// </summary>
    private void Describe(FLootBox box)
    {
        MyBox = box;
        LoadSprite(box.UID);
        TitleText?.Text = Locale.GetText($"SID_{box.UID}");
        UIChestDescription?.SetDescription(box);
    }

    private void Buy(int count)
    {
        // The buyer is told before the panel closes; without a callback the panel just closes.
        BuyCallback?.Invoke(count);
        Close();
    }
}
