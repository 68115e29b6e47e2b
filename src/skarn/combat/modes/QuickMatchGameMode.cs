/*
 * Extends the base handling of a death with a statistic for kills made by the human player.
 */
namespace Skarn;

/// <summary>Everyone against everyone.</summary>
public class QuickMatchGameMode : CombatGameMode
{
    public override ECombatMode Mode => ECombatMode.QUICK_MATCH;

    protected override void OnCombatHeroDead_Routine(CombatPawnController Controller, int KillerID)
    {
        base.OnCombatHeroDead_Routine(Controller, KillerID);
        // Kills by computer players leave the statistic alone.
        if (KillerID == FCombatPlayer.PlayerUID)
        {
            SkarnGameInstance.UpdateStats(StatKeys.QMTotalKills, 1);
        }
    }
}
