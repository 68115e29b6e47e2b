/*
 * Init calls CloseCallback with false before it returns.
 */
namespace Skarn;

public class UISmallShopPanel : Component
{
    public void Init(Action<bool> CloseCallback) => CloseCallback(false);
}
