/*
 * Hands its effect, if one is set, to the collecting pawn's controller, and shows the pickup
 * effect either way.
 */
namespace Skarn;

public class EffectPickup : PickupItem
{
    public string EffectToAdd = "";

    public override bool Pickup(CombatPawn? CHero)
    {
        base.Pickup(CHero);
        if (EffectToAdd.NotNulAndEmpty())
        {
            CHero.OrNull()?.Controller.OrNull()?.ApplyEffect(EffectToAdd);
        }

        TheObjectPool.Get("VFX_XPPickup", Transform.Position, Quaternion.Identity);
        return true;
    }
}
