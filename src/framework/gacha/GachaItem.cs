namespace PyxaPlugin;

/// <summary>A row of a reward table. The item's Amount to MaxAmount is the inclusive range that is drawn.</summary>
public class GachaItem
{
    public Item Item = new();
    public int Weight;

    public GachaItem()
    {
    }

    public GachaItem(Item I, int W)
    {
        Item = I;
        Weight = W;
    }
}
