/*
 * Passes the first value, rounded rather than cut, to the pawn's controller with the pawn's
 * position.
 */
namespace Skarn;

public class EffectAddXP(FEffect data) : InstantEffect(data)
{
    public int XPToAdd = Maths.RoundToInt(FirstValue(data, 1f));

    protected override void Apply() => Owner.Controller?.AddXP(XPToAdd, Owner.Transform.Position);
}
