/*
 * Preloading, disabling ads-free and despawning leave the panel unchanged.
 */
namespace Skarn;

public class UIShopPanel : BigPanel
{
    public void Preload(SaleController? SalesController) { }
    public void DisableAdsFree() { }
    public void Despawn() { }
}
