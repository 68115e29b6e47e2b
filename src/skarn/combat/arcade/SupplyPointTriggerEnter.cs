namespace Skarn;

/// <summary>A spot that offers something to the player who walks onto it.</summary>
public class SupplyPointTriggerEnter : Component, IContactListener
{
    public EPointType MyType;

    public delegate void OnZoneEnter(EPointType PType, CombatPawn CombatPawn);

    public event OnZoneEnter? EventOnZoneEnter;

    public enum EPointType
    {
        HEAL,
        SKILL,
        EXIT,
    }

    public void OnContactEnter(Collider other)
    {
        if (other.Get<CombatPawn>() is { Controller: PlayerController } pawn)
        {
            EventOnZoneEnter?.Invoke(MyType, pawn);
        }
    }
}
