/*
 * Offers haptic pulses at three strengths, behind a switch that callers can read and set.
 */
namespace Engine;

public enum HapticStrength
{
    Light,
    Medium,
    Heavy,
}

public interface IHaptics
{
    bool Enabled { get; set; }

    void Pulse(HapticStrength strength);
}
