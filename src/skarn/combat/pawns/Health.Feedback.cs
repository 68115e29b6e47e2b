namespace Skarn;

public partial class Health
{
    private const float ChestHeight = 1.5f;
    private const float HurtVignetteTime = 0.25f;

    /// <summary>Any larger, and the sparks of a hit on the boss would hide the fight.</summary>
    private const float LargestBurst = 2.1f;

    // Regeneration stays under this share of the maximum, and so does not chime every second.
    private const float AudibleHeal = 0.1f;

    public Color HurtBlinkColor;
    public float HurtBlinkTime;
    public int DirectionIndex;

    private void ShowChange(int delta)
    {
        // What a pawn is given behind the loader would greet the player with a shower of numbers.
        if (CombatGameMode.Instance is { IsBehindLoader: true })
        {
            return;
        }

        var (position, scale, hurt) = (Transform.Position, Owner.Scale, delta < 0);
        var burst = TheObjectPool.Get(
            hurt ? "BP_VFX_Hurt" : "BP_VFX_Heal",
            position + new Vector3(0f, -scale, -4f * scale),
            delta > 0 ? Rotations.AboutZ(180f) : Quaternion.Identity);
        burst?.Transform.LocalScale = new Vector3(MathF.Min(scale, LargestBurst));
        if (hurt)
        {
            Owner.MyVisual?.CurrentForm.OrNull()?.Blink(HurtBlinkColor, HurtBlinkTime);
        }

        if (hurt && Owner.IsPlayer)
        {
            Audio.I?.PlaySound("Hurt");
            VibroController.Vibrate(VibroController.EVibroPower.LIGHT);
            CombatGameMode.Instance?.PPEffects?.PlayVignetteEffect(true, HurtVignetteTime);
        }

        if (Owner.IsPlayer && delta >= MaxHP * AudibleHeal)
        {
            Audio.I?.PlaySound("Heal");
        }

        if (delta != 0)
        {
            var chest = position + Particles.Above(ChestHeight * scale);
            var number = TheObjectPool.PlayVFX("DamageHPVisual", chest, Quaternion.Identity);
            number?.Get<DamageVisual>()?.Show(delta, hurt ? DirectionIndex++ : -1, MathF.Max(1f, scale / 2f));
        }
    }
}
