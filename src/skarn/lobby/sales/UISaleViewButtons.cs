using System.Globalization;

namespace Skarn;

/// <summary>Shows how a sale is had: for gems, with what it would otherwise cost, or by simply taking it.</summary>
public class UISaleViewButtons : Component
{
    /// <summary>On the button that pays.</summary>
    public UIResView HardCost = null!;
    public SceneObject TakeButton = null!;
    public Label TakeLabel = null!;
    public Label OldPriceHardLabel = null!;
    public Label OldPriceTakeLabel = null!;
    public Label ProfitLabel = null!;

    /// <summary>The profit's badge and the struck-out price.</summary>
    public List<SceneObject> ProfitViews = [];

    public void SetPriceButtons(FSaleData Data)
    {
        var isPriced = Data.Cost.UID.NotNulAndEmpty();
        HardCost.SceneObject.SetActive(isPriced);
        HardCost.SetBoth(Data.Cost);
        TakeButton.SetActive(!isPriced);
        TakeLabel.Text = Locale.GetText("SID_BUY");
        SetProfit(Data, isPriced ? Data.Cost.Amount : 0);
    }

    public void SetProfit(FSaleData Data, int Price)
    {
        var hasProfit = Price > 0 && Data.Profit > 0;
        var oldPrice = (Data.Profit / 100f + 1f) * Price;
        ProfitViews.ForEach(view => view.SetActive(hasProfit));
        ProfitLabel.Text = hasProfit ? $"{Locale.GetText("SID_PROFIT")}{Data.Profit}%" : "";
        OldPriceHardLabel.Text = hasProfit ? oldPrice.ToString("G7", CultureInfo.InvariantCulture) : "";
        OldPriceTakeLabel.Text = "";
    }
}
