namespace PyxaPlugin;

public class LootBoxConfigSO
{
    public const string SupplyBoxPrefix = "SUPPLY";

    /// <summary>An entry for each slot; one that names a supply box reserves its slot for that box.</summary>
    public FLootBoxStore StoreSettings = new();
    public List<FLootBox> LootBoxes = [];
    public GachaConfigSO GACHAData = new();

    /// <summary>The catalogue's own entry: copy it before changing it.</summary>
    public FLootBox? GetBox(string? UID) => UID.NotNulAndEmpty()
        ? LootBoxes.Find(box => string.Equals(box.UID, UID, StringComparison.OrdinalIgnoreCase))
        : null;
}
