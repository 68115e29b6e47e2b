/*
 * Show ignores the sale it is given and leaves the panel as it is.
 */
namespace Skarn;

public class SalesPanel : Panel
{
    public void Show(FSaleData SaleData, SceneObject UICanvas, double SecondsLeft, int ActiveSales) { }
}
