/*
 * Lays the pictures out on sheets of 14 by 8, so 113 of them would need two. Each canvas is
 * destroyed before the next is built, so sheets never overlap.
 */
namespace Skarn.Playtest;

/// <summary>Every picture in content/art, on sheets.</summary>
public sealed class IconsStop : ITourStop
{
    private const int Columns = 14;
    private const int Rows = 8;

    public void Visit(GameDriver game, Tour tour)
    {
        game.Restart(scene: null);
        // Icons are addressed without the folder and as png: "art/LootBox/RareBox.svg" becomes
        // "LootBox/RareBox.png".
        var addresses = Assets.Content.List("art", "*.svg")
            .Select(path => Path.ChangeExtension(path["art/".Length..], "png"));
        foreach (var (index, sheet) in addresses.Chunk(Columns * Rows).Index())
        {
            var canvas = World.Current.Wire(() => Ui.Screen()
                .With(Ui.Backdrop(), Ui.Grid(Columns, 12f, sheet.Select(address => Ui.Icon(address, 118f)))));
            tour.Capture($"sheet-{index + 1}", settleSeconds: 0.05f);
            canvas.SceneObject.DestroyNow();
        }
    }
}
