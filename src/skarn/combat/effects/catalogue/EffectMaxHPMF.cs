namespace Skarn;

/// <summary>
/// Changes the maximum hit points: the values are 0 and an amount, or 1 and a factor. The share left stays.
/// </summary>
public class EffectMaxHPMF(FEffect data) : EffectBase(data)
{
    public bool bAbsVal = data.FVals is [0f, _, ..];
    public float HPDeltaAmount = data.FVals is [_, var amount, ..] ? amount : 0f;

    public override bool Activate(CombatPawn OwnerToSet)
    {
        base.Activate(OwnerToSet);
        var max = Owner.Health.MaxHP;
        SetMaximum(bAbsVal ? max + (int)HPDeltaAmount : Maths.RoundToInt(max * UndoableFactor(HPDeltaAmount)));
        return true;
    }

    public override bool OnRemove()
    {
        var max = Owner.Health.MaxHP;
        SetMaximum(bAbsVal ? max - (int)HPDeltaAmount : Maths.RoundToInt(max / UndoableFactor(HPDeltaAmount)));
        return true;
    }

    /// <summary>Never takes the last hit point.</summary>
    private void SetMaximum(int maximum)
    {
        var health = Owner.Health;
        health.MaxHP = Math.Max(maximum, 1);
        var target = Math.Max(Maths.RoundToInt(health.Percent * health.MaxHP), 1);
        health.InternalDeltaHP(target - health.HP, Health.NoOne);
    }
}
