namespace Skarn;

public class ShopItemData
{
    public string UID = "";
    public ItemWithPrice ItemWithPrice = new();
    public EKind Kind;

    public enum EKind
    {
        /// <summary>Bought for its cost in game currency.</summary>
        PRICED,

        /// <summary>Paid by watching a rewarded ad.</summary>
        AD,

        /// <summary>Taken directly.</summary>
        DIRECT,
    }
}
