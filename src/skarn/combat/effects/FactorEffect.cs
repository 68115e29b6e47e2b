namespace Skarn;

/// <summary>An effect that multiplies something while it lasts and divides it back when it ends.</summary>
public abstract class FactorEffect(FEffect data) : EffectBase(data)
{
    protected float Factor { get; } = UndoableFactor(FirstValue(data, 1f));

    public override bool Activate(CombatPawn OwnerToSet)
    {
        base.Activate(OwnerToSet);
        Multiply(Factor);
        return true;
    }

    public override bool OnRemove()
    {
        Multiply(1f / Factor);
        return true;
    }

    protected abstract void Multiply(float factor);
}
