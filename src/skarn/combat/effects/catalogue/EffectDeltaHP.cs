namespace Skarn;

/// <summary>Hurts or heals, past armour. A value within -1 and 1 is a share of the maximum.</summary>
public class EffectDeltaHP(FEffect data) : InstantEffect(data)
{
    public int DeltaHP;

    public override void Tick()
    {
        if (DurationLeft > 0f)
        {
            Apply();
        }
    }

    protected override void Apply()
    {
        var value = FirstValue(Data, 0f);
        DeltaHP = Maths.RoundToInt(MathF.Abs(value) <= 1f ? value * Owner.Health.MaxHP : value);
        Owner.Health.InternalDeltaHP(DeltaHP, Owner.FCPlayer.UID);
    }
}
