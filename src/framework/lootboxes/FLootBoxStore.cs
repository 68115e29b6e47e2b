namespace PyxaPlugin;

public class FLootBoxStore
{
    /// <summary>A null entry is a free slot.</summary>
    public List<FLootBox?> Slots = [];
    public int SimultaneousOpeningBoxesCount;
}
