/*
 * Hides the pawn on activation and shows it again when the last effect of this kind is removed.
 * Death sets the time left below zero, so the controller removes it on its next update.
 */
namespace Skarn;

/// <summary>Enemies cannot target the pawn, which looks like a ghost.</summary>
public class EffectInvisibility(FEffect data) : EffectBase(data)
{
    private const int GhostMaterial = 0;

    public override bool Activate(CombatPawn OwnerToSet)
    {
        base.Activate(OwnerToSet);
        Owner.bVisible = false;
        Owner.MyVisual?.Disguise(TheObjectPool.GetMaterial(GhostMaterial));
        return true;
    }

    public override void OnPawnDead() => DurationLeft = -1f;

    public override bool OnRemove()
    {
        // The controller has already taken this effect off the list, so only others are found. Of
        // two that overlap, the first to end leaves the pawn hidden.
        if (!Owner.Effects.AllEffects.Exists(static effect => effect is EffectInvisibility))
        {
            Owner.bVisible = true;
            Owner.MyVisual?.Disguise(null);
        }

        return true;
    }
}
