/*
 * Show has no effect.
 */
namespace Skarn;

public class UIArcadePanel : Component
{
    public void Show() { }
}
