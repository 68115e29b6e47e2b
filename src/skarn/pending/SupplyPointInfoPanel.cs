/*
 * Both methods return without showing anything, and neither calls OnPanelClosed.
 */
namespace Skarn;

public class SupplyPointInfoPanel : Component
{
    public delegate void OnPanelClosed(bool bSuccess, bool bHeal);

    public void ShowHeals(OnPanelClosed OnPanelClosed, Item HardCost) { }

    public void ShowSkills(int SkillsLeft, OnPanelClosed OnPanelClosed, Item HardCost, bool bMoreSkills) { }
}
