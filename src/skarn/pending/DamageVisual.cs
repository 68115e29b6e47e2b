/*
 * Show takes a change and an index and displays nothing.
 */
namespace Skarn;

public class DamageVisual : Component
{
    public void Show(int Delta, int Index) { }
}
