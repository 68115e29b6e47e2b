namespace Skarn;

/// <summary>A factor of 2 halves every reload.</summary>
public class EffectReloadSpeed(FEffect data) : FactorEffect(data)
{
    public float ReloadingMF => Factor;

    protected override void Multiply(float factor) => Owner.FirePower.ReloadSpeedCoef /= factor;
}
