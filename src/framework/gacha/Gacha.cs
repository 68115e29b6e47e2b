/*
 * Builds drawable boxes from the configuration in Init. The other methods look them up by
 * identifier, and a multi-box draws through OpenBox for each box it names. Until Init has run the
 * lists are empty, so lookups give null.
 */
namespace PyxaPlugin;

/// <summary>Turns a box identifier into random rewards.</summary>
public class Gacha : Component
{
    public List<GachaMultiBox> MultiBoxes = [];
    public List<GachaBox> GachaBoxes = [];

    public void Init(GachaConfigSO? GConfig)
    {
        MultiBoxes = GConfig?.MultiBoxes ?? [];
        GachaBoxes = [];
        foreach (var data in GConfig?.Boxes ?? [])
        {
            var box = new GachaBox();
            box.InitBoxWithData(data);
            GachaBoxes.Add(box);
        }
    }

    /// <summary>
    /// Null means no such box; a known box without rows gives an empty list.
    /// </summary>
    public List<Item>? OpenBox(string? BoxUID, int Amount = 1) => FindBox(BoxUID)?.OpenBox(Amount);

    public List<Item>? GetPossibleReward(string? BoxUID) => FindBox(BoxUID)?.GetPossibleRewards();

    public GachaMultiBox? GetMultiBox(string? UID) => GachaMultiBox.Find(MultiBoxes, UID);

    public List<Item> OpenMultiBox(string? UID)
    {
        var rewards = new List<Item>();
        foreach (var box in GetMultiBox(UID)?.GachaBoxes ?? [])
        {
            // An unknown box adds nothing, and the rest are still opened.
            rewards.AddRange(OpenBox(box.UID, box.RandomInRange()) ?? []);
        }

        return rewards;
    }

    private GachaBox? FindBox(string? uid) => GachaBoxes.Find(box => box.UID == uid);
}
