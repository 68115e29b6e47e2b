namespace Skarn;

/// <summary>The icon of one flying coin, gem or trophy.</summary>
public class REsVFXItem : Component
{
    public Image MainImage = null!;

    private readonly SpriteLoad SpriteLoadingHandle = new();

    public void SetSprite(string address) => SpriteLoadingHandle.Start(MainImage, address);

    protected override void OnDestroy()
    {
        SpriteLoadingHandle.Release();
        Transform.KillTweens();
    }
}
