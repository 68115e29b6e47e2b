namespace Skarn;

/// <summary>One picture on its way to an image. A newer request replaces it, so it never lands late.</summary>
public sealed class SpriteLoad
{
    private AssetHandle<Sprite>? _handle;

    public void Start(Image? image, string address)
    {
        Release();
        if (image != null)
        {
            _handle = Assets.Load<Sprite>(address, image).WhenLoaded(sprite => image.Sprite = sprite);
        }
    }

    public void Release()
    {
        _handle?.Release();
        _handle = null;
    }
}
