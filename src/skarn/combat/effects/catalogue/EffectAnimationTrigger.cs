/*
 * Fires the animation trigger named by the first string value, or nothing when that is missing or
 * empty.
 */
namespace Skarn;

public class EffectAnimationTrigger(FEffect data) : InstantEffect(data)
{
    public string? AnimUID = data.SVals.GetSafe(0);

    protected override void Apply()
    {
        if (AnimUID.NotNulAndEmpty())
        {
            Owner.AnimTrigger(AnimUID);
        }
    }
}
