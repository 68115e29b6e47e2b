/*
 * Registers the toast under the name of InfoPanel and builds it as a strip that slides in at the
 * top.
 */
namespace Skarn;

public sealed class ToastTemplates : IAssetModule
{
    public void Register(AssetCatalog catalog) => catalog.AddTemplate(nameof(InfoPanel), Toast);

    private static SceneObject Toast()
    {
        // InfoPanel reads this array by fixed indexes 0 to 3, so its length and order matter.
        var toast = new InfoPanel { GradColors = [Palette.Advert, Palette.Neutral, Palette.Orange, Palette.Danger] };
        var strip = Ui.Toast(out toast.Description, out toast.SymbolImage, out toast.Grad).On(Align.Top, 0f, -240f);
        toast.SHE = ShowHideElement.Slide(strip.Rect, 0f, 350f);
        return Ui.Box(nameof(InfoPanel)).Stretch().With(toast, strip).SceneObject;
    }
}
