/*
 * Holds the reward box configuration and, once deserialised, indexes its boxes by identifier for
 * Get.
 */
using System.Text.Json.Serialization;

namespace PyxaPlugin;

public class GachaConfigSO : IJsonOnDeserialized
{
    public List<GachaMultiBox> MultiBoxes = [];
    public List<BoxData> Boxes = [];

    /// <summary>
    /// Stays null when Boxes is empty, and Get then finds nothing.
    /// </summary>
    [JsonIgnore]
    public Dictionary<string, BoxData>? Table { get; private set; }

    public BoxData? Get(string? BoxUID) => BoxUID is null ? null : Table?.GetValueOrDefault(BoxUID);

    public GachaMultiBox? GetMultiBox(string? UID) => GachaMultiBox.Find(MultiBoxes, UID);

    public void OnDeserialized()
    {
        if (Boxes.IsNullOrEmpty())
        {
            Log.Error("GACHA boxes config is empty!");
            return;
        }

        Table = [];
        foreach (var box in Boxes)
        {
            // The first of two boxes with the same identifier is kept, without a log.
            Table.TryAdd(box.BoxUID, box);
        }
    }
}
