namespace Skarn;

public static class BoxArt
{
    public static string Picture(string boxUID) => $"{Constants.ItemTypes.LootBox}/{boxUID}.png";

    /// <summary>The base, lid and lock, which stack up to the closed box.</summary>
    public static List<Sprite?> Pieces(string boxUID) =>
        [.. new[] { "Base", "Lid", "Lock" }.Select(piece => Ui.Art($"BoxPieces/{boxUID}_{piece}.png"))];
}
