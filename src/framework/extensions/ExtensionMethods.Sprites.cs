/*
 * Loads a sprite by address and puts it into an image once loaded, either as a routine that waits
 * for the load or without waiting. A null image is ignored.
 */
namespace PyxaPlugin;

public static partial class ExtensionMethods
{
    public static IEnumerator<Wait> LoadSprite(this Image? I, string UID)
    {
        if (I != null)
        {
            yield return Wait.For(StartSpriteLoad(I, UID));
        }
    }

    public static void LoadSpriteAsync(this Image? I, string Address)
    {
        if (I != null)
        {
            StartSpriteLoad(I, Address);
        }
    }

    private static AssetHandle<Sprite> StartSpriteLoad(Image image, string address) =>
        Assets.Load<Sprite>(address, image).WhenLoaded(sprite => image.Sprite = sprite);
}
