namespace Skarn.Desktop;

/// <summary>A desktop cannot shake, so pulses are only counted.</summary>
public sealed class StillHaptics : IHaptics
{
    public bool Enabled { get; set; }

    public int Pulses { get; private set; }

    public void Pulse(HapticStrength strength) => Pulses += Enabled ? 1 : 0;
}
