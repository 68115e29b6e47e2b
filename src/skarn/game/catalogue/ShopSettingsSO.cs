namespace Skarn;

public class ShopSettingsSO
{
    public List<ShopItemData> ShopItems = [];

    /// <summary>Seconds of waiting for a box that one gem skips.</summary>
    public float SecondsInGem = 2f;
}
