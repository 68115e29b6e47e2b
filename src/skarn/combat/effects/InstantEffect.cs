namespace Skarn;

/// <summary>An effect that does one thing when it is activated and leaves nothing to undo.</summary>
public abstract class InstantEffect(FEffect data) : EffectBase(data)
{
    public override bool Activate(CombatPawn OwnerToSet)
    {
        base.Activate(OwnerToSet);
        Apply();
        return true;
    }

    protected abstract void Apply();
}
