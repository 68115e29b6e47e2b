namespace Skarn;

/// <summary>
/// One application of an effect. With no duration it is activated and forgotten, so it is never undone.
/// </summary>
public class EffectBase
{
    /// <summary>Shared with the configuration; never modified.</summary>
    public FEffect Data = null!;

    public CombatPawn Owner = null!;
    public bool bTicking;
    public float DurationLeft;

    /// <summary>All the time granted, extensions included.</summary>
    public float OverallDuration = 1f;

    public EffectBase(FEffect data) => InitVals(data);

    public virtual bool Activate(CombatPawn OwnerToSet)
    {
        Owner = OwnerToSet;
        return true;
    }

    public virtual bool OnAdd(CombatPawn Owner) => true;

    /// <summary>The effect was extended.</summary>
    public virtual void OnEffectUpdate()
    {
    }

    public virtual void Update(float DeltaTime)
    {
        if (DurationLeft > 0f)
        {
            DurationLeft -= DeltaTime;
        }
    }

    public virtual void Tick()
    {
    }

    public virtual void OnPawnDead()
    {
    }

    public virtual bool OnRemove() => true;

    protected virtual void InitVals(FEffect DataToSet)
    {
        Data = DataToSet;
        bTicking = DataToSet.bTicking;
        DurationLeft = OverallDuration = DataToSet.Duration;
    }

    protected static float FirstValue(FEffect data, float fallback) => data.FVals is [var first, ..] ? first : fallback;

    /// <summary>A factor that can be divided out again: one that cannot changes nothing.</summary>
    protected static float UndoableFactor(float factor) => factor > 0f ? factor : 1f;
}
