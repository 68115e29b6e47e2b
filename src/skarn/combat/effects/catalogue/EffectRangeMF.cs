namespace Skarn;

/// <summary>Lengthens the guns' reach and, for the player, widens the view to match.</summary>
public class EffectRangeMF(FEffect data) : FactorEffect(data)
{
    public float RangeMF => Factor;

    protected override void Multiply(float factor)
    {
        Owner.FirePower.UpdateGunsRange(factor);
        if (Owner.IsPlayer)
        {
            CombatGameMode.Instance?.CombatCam?.CameraFOVMF(factor);
        }
    }
}
