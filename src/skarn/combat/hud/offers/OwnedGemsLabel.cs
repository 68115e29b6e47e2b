namespace Skarn;

/// <summary>Keeps an offer's "You have" line up to date, and its price red while the player cannot pay it.</summary>
public class OwnedGemsLabel : Component
{
    public Label Label = null!;

    private static readonly Color TooDear = new(1f, 0f, 0f);

    private Inventory? _followed;
    private UIResView? _priceView;
    private Item? _price;

    public void Show(UIResView? priceView = null, Item? price = null)
    {
        (_priceView, _price) = (priceView, price);
        priceView?.SetAmount(price?.Amount ?? 0, false);
        Refresh();
    }

    protected override void OnEnable()
    {
        _followed = SkarnGameInstance.CurrentInventory;
        _followed?.EventOnResChange += OnResChange;
    }

    protected override void OnDisable() => _followed?.EventOnResChange -= OnResChange;

    private void OnResChange(Item Current, int Delta, bool bInstant)
    {
        // A payment must not turn the price red on the panel that is closing.
        if (Delta > 0)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        var inventory = SkarnGameInstance.CurrentInventory;
        Label.Text = inventory is null ? "" : Locale.GetText("SID_YOU_HAVE") + inventory.AmountOf(Constants.Inv.Hard);
        _priceView?.SetTextColor(inventory?.HasItem(_price) == true ? Color.White : TooDear);
    }
}
