/*
 * Keeps no state of its own, and both of its calls do nothing.
 */
namespace Skarn;

public class SaleController : Component
{
    public void BeginPlay() { }
    public void RemoveAdsFree() { }
}
