/*
 * A component whose Init changes nothing.
 */
namespace Skarn;

public class StageUnlockedPanel : Component
{
    public void Init() { }
}
