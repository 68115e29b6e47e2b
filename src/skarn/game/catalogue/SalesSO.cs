using System.Text.Json.Serialization;

namespace Skarn;

public class SalesSO : IJsonOnDeserialized
{
    /// <summary>Lowest priority first.</summary>
    public List<FSaleData> AllSales = [];

    /// <summary>Battles to play before any sale appears.</summary>
    public int TotalBattlesAmount;
    public int ShowCooldownMinutes;
    public int SimultaneousSales = 1;

    public void OnDeserialized() => AllSales = [.. AllSales.OrderBy(sale => sale.Priority)];
}
