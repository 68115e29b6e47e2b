/*
 * Adds the first value, cut to a whole number, to the pawn's revives: 1.9 adds 1.
 */
namespace Skarn;

public class EffectAddLife(FEffect data) : InstantEffect(data)
{
    public int AddLives = (int)FirstValue(data, 1f);

    protected override void Apply() => Owner.Revives += AddLives;
}
