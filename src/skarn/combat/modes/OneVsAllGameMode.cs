/*
 * Puts the rivals on one team and makes revival available by overriding two steps of the base
 * mode.
 */
namespace Skarn;

/// <summary>All the computer players are one team.</summary>
public class OneVsAllGameMode : CombatGameMode
{
    private const int RivalTeam = 1;

    public override ECombatMode Mode => ECombatMode.ONE_VS_ALL;

    protected override bool IsReviveAvailable() => true;

    /// <summary>
    /// The TeamID passed in is dropped in favour of RivalTeam.
    /// </summary>
    protected override FCombatPlayer GenerateAIPlayerData(
        int ID, int TeamID, List<FEvoForm>? AvailableUnits, int PlayerUnitLevel) =>
        base.GenerateAIPlayerData(ID, RivalTeam, AvailableUnits, PlayerUnitLevel);
}
