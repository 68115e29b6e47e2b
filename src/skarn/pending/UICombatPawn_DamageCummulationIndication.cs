/*
 * BeginPlay does not keep the controller it is given.
 */
namespace Skarn;

public class UICombatPawn_DamageCummulationIndication : Component
{
    public void BeginPlay(CombatPawnController MyControllerToSet) { }
}
