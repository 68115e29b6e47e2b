namespace PyxaPlugin;

public class GachaMultiBox
{
    public string UID = "";

    /// <summary>Each item names a box, drawn from Amount up to but not including MaxAmount times.</summary>
    public List<Item> GachaBoxes = [];

    internal static GachaMultiBox? Find(List<GachaMultiBox>? boxes, string? uid) =>
        uid.NotNulAndEmpty() ? boxes?.Find(box => box.UID == uid) : null;
}
