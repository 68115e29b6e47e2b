/*
 * Sends haptic pulses through one cooldown that all strengths share, so a heavy pulse right after
 * a light one is dropped too.
 */
namespace PyxaPlugin;

/// <summary>Paces haptic pulses, so that a flurry of hits does not become one long buzz.</summary>
public static class VibroController
{
    public const float CooldownSec = 0.25f;

    private static readonly WorldLocal<float> LastPulse = new();

    public enum EVibroPower
    {
        LIGHT,
        MEDIUM,
        HEAVY,
    }

    public static float LastVibroTime => LastPulse.Value;

    public static void Vibrate(EVibroPower EPower)
    {
        // At exactly 0.25 s the call is still dropped. A dropped call leaves the time stamp alone,
        // so steady calls cannot block pulses for good.
        if (GameTime.Now - LastVibroTime <= CooldownSec)
        {
            return;
        }

        LastPulse.Value = GameTime.Now;
        App.Service<IHaptics>()?.Pulse(EPower switch
        {
            EVibroPower.HEAVY => HapticStrength.Heavy,
            EVibroPower.MEDIUM => HapticStrength.Medium,
            _ => HapticStrength.Light,
        });
    }
}
