/*
 * Passes the factor to the pawn's damage coefficient on activation and its inverse on removal.
 */
namespace Skarn;

public class EffectDamageMF(FEffect data) : FactorEffect(data)
{
    public float DamageMFAmount => Factor;

    protected override void InitVals(FEffect DataToSet)
    {
        base.InitVals(DataToSet);
        // Reads the raw value, because Factor has already turned 0 into 1 and the effect will
        // change nothing.
        if (FirstValue(DataToSet, 1f) == 0f)
        {
            Log.Error("Damage MF is 0! Not allowed yet)");
        }
    }

    protected override void Multiply(float factor) => Owner.FirePower.UpdateDamageCoef(factor);
}
