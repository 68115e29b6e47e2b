/*
 * ShowCombatReward has no effect.
 */
namespace Skarn;

public class UILootBoxes : Component
{
    public void ShowCombatReward() { }
}
