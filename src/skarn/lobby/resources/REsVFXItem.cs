namespace Skarn;

/// <summary>The icon of one flying coin, gem or trophy.</summary>
public class REsVFXItem : Component
{
    public Image MainImage = null!;

    private readonly SpriteLoad _spriteLoading = new();

    public void SetSprite(string address) => _spriteLoading.Start(MainImage, address);

    protected override void OnDestroy()
    {
        _spriteLoading.Release();
        Transform.KillTweens();
    }
}
