/*
 * Indexes priced items by identifier once deserialised, giving them one common type if
 * OverrideItemsType is set.
 */
using System.Text.Json.Serialization;

namespace PyxaPlugin;

/// <summary>A price list.</summary>
public class ItemsSO : IJsonOnDeserialized
{
    public List<ItemWithPrice> WithCost = [];
    public string OverrideItemsType = "";

    /// <summary>
    /// Null until a non-empty list has been deserialised, and until then Get finds nothing.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, ItemWithPrice>? Table { get; private set; }

    public ItemWithPrice? Get(string? UID) => UID.NotNulAndEmpty() ? Table?.GetValueOrDefault(UID) : null;

    public void OnDeserialized()
    {
        if (WithCost.IsNullOrEmpty())
        {
            Log.Error("Empty item list!");
            return;
        }

        Table = [];
        foreach (var entry in WithCost)
        {
            if (OverrideItemsType.NotNulAndEmpty())
            {
                entry.Data.Type = OverrideItemsType;
            }

            // The first entry keeps the identifier; a later one stays in WithCost but can't be
            // reached through Get.
            if (!Table.TryAdd(entry.Data.UID, entry))
            {
                Log.Error($"Duplicated item! {entry.Data.UID}");
            }
        }
    }
}
