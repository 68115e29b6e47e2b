/*
 * Keeps the controllers of a battle and finds them, or their pawns, by player UID; a failed search
 * gives null.
 */
namespace Skarn;

public class CombatState
{
    public PlayerController? Player;
    public List<CombatPawnController> AllControllers = [];
    public bool bRunning;
    public CombatPawn? GetPlayerHero() => Player?.Pawn;
    public CombatPawn? GetHero(int ID) => GetController(ID)?.Pawn;
    /// <summary>
    /// A controller without a pawn compares null with the UID, so it does not match.
    /// </summary>
    public CombatPawnController? GetController(int PlayerID) => AllControllers.Find(c => c.Pawn?.FCPlayer.UID == PlayerID);
}
