namespace Skarn;

/// <summary>An upgrade price for one unit, or for every unit of a rarity.</summary>
public class FUnitUpgrade
{
    public string ByUID = "";
    public FUnit.ERarity ByRarity;
    public List<Item> Cost = [];
}
