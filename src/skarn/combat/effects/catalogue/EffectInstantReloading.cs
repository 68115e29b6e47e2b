/*
 * Sets the cooldown of every gun the pawn holds at that moment below zero.
 */
namespace Skarn;

public class EffectInstantReloading(FEffect data) : InstantEffect(data)
{
    protected override void Apply() => Owner.FirePower.Guns.ForEach(static gun => gun.CurrentFireCooldown = -1f);
}
