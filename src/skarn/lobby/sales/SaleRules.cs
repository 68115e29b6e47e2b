/*
 * Gathers what can be derived from a sale: its title and icon from the UID, its time left from the
 * wall clock, and its contents for display. Getting a sale takes two steps, TryPay for the cost
 * and Take for the goods. Take does not check for payment, so the caller of a priced sale must
 * have TryPay succeed first.
 */
namespace Skarn;

/// <summary>What the sales button, the sales panel and the shop's views have in common.</summary>
public static class SaleRules
{
    public static string Title(this FSaleData sale) => Locale.GetText($"SID_SALE_{sale.UID}");

    public static string IconAddress(this FSaleData sale) => $"SalesIcons/T_SALE_{sale.UID}.png";

    /// <summary>Negative once it is over.</summary>
    public static double SecondsLeft(this FSaleData sale, DateTime localStart) =>
        sale.Duration - (WallClock.LocalNow - localStart).TotalSeconds;

    /// <summary>Pays the sale's cost, or tells the player that they cannot.</summary>
    public static bool TryPay(this FSaleData sale)
    {
        // With no inventory the comparison with true fails, and the sale counts as unpaid.
        if (SkarnGameInstance.CurrentInventory?.PayItem(sale.Cost, out _) == true)
        {
            return true;
        }

        UILobby.Current?.ShowInfoPanel(InfoPanelType.NO_RES);
        return false;
    }

    public static void Take(this FSaleData sale)
    {
        SkarnGameInstance.CurrentInventory?.AddSalesContent(sale.SalesContent);
        if (SaleController.IsAdsFreeSale(sale))
        {
            SkarnGameInstance.Instance?.GrantAdsFree();
            UILobby.Current?.DisableAdsFreeIcon();
        }

        // Comes last because the controller's events move the lobby on to another sale, by which
        // time the goods must have been granted.
        LobbyGameMode.Instance?.Sales.OnSaleBought(sale);
    }

    public static void ShowContents(this FSaleData sale, UIResView hard, UIResView soft, UIResView box, Label timer)
    {
        Show(hard, sale.SalesContent.Find(item => item.IsResource(Constants.Inv.Hard)));
        Show(soft, sale.SalesContent.Find(item => item.IsResource(Constants.Inv.Soft)));
        Show(box, sale.SalesContent.Find(item => item.IsLootBox()));
        if (sale.SalesContent.Exists(item => item.Type == Constants.Ads.AdsFree))
        {
            timer.Text = Locale.GetText("SID_FOREVER");
        }

        static void Show(UIResView view, Item? item)
        {
            // Hiding matters here, since SetBoth leaves the old contents in place for a null item.
            view.SceneObject.SetActive(item is not null);
            view.SetBoth(item, bUseX: item?.IsLootBox() ?? false);
        }
    }
}
