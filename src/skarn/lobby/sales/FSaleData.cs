namespace PyxaPlugin;

/// <summary>A bundle on offer for a limited time.</summary>
public class FSaleData
{
    public string UID = "";
    public List<Item> SalesContent = [];

    /// <summary>The price in gems; an empty item when the sale is simply taken.</summary>
    public Item Cost = new();

    /// <summary>Seconds; 0 or less is no time limit.</summary>
    public double Duration;
    public int Priority;

    /// <summary>The advertised advantage, in percent.</summary>
    public int Profit;
    public int MinCombats;

    /// <summary>-1 is no upper bound.</summary>
    public int MaxCombats = -1;

    /// <summary>Marks the one offer that switches advertisements off.</summary>
    public bool bAdsFree;
}
