/*
 * Swaps the battle layer for the end screen when combat ends; kills and the end of loading change
 * nothing here.
 */
namespace Skarn;

public class CombatUI : Component
{
    public UICombatEnd UICombatEnd = null!;
    public SceneObject InCombatUI = null!;
    public SceneObject DangerZoneAlert = null!;
    public Canvas SSCanvas = null!;

    public void OnCombatInitComplete() { }

    public void HandleKill(CombatState CState, FCombatPlayer DeadHero, CombatPawn? Killer, int KillerID) { }

    /// <summary>
    /// Calls ExitCallback after 8 seconds and leaves ReviveCallback alone, so the offer ends as a
    /// refusal.
    /// </summary>
    public void ShowRevivePanel(Item Cost, Action ReviveCallback, Action ExitCallback) => CallAfter(8f, ExitCallback);

    public void OnCombatEnd(CombatResult Result, ECombatMode Mode)
    {
        InCombatUI.SetActive(false);
        UICombatEnd.SceneObject.SetActive(true);
    }
}
