namespace Skarn;

public class EffectSpeedMF(FEffect data) : FactorEffect(data)
{
    public float SpeedMF => Factor;

    public override bool Activate(CombatPawn OwnerToSet)
    {
        // A pooled object with no lifetime would never go back, so a permanent change shows nothing.
        if (DurationLeft > 0f && SpeedMF is < 0.5f or > 2f)
        {
            var trail = PawnVfx.Attach(SpeedMF > 2f ? "VFX_Dash" : "VFX_SlowingDown", OwnerToSet);
            trail?.Get<PoolObject>()?.Lifetime = DurationLeft;
        }

        return base.Activate(OwnerToSet);
    }

    protected override void Multiply(float factor) => Owner.MoveComp.SetSpeed(Owner.MoveComp.Speed * factor);
}
