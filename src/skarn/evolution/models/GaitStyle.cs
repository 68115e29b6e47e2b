namespace EVO;

/// <param name="Bounce">How high each step lifts the creature, in units.</param>
/// <param name="Waddle">Its roll from step to step, in degrees.</param>
/// <param name="Lean">How far it tips forward when walking, in degrees.</param>
/// <param name="FallRoll">How far it rolls over when it dies, in degrees.</param>
internal readonly record struct GaitStyle(
    float StridesPerSecond, float Bounce, float Waddle, float Lean, float FallRoll)
{
    public static GaitStyle Of(Gait gait) => gait switch
    {
        Gait.Stomp => new(2.1f, 0.16f, 5f, 4f, 95f),
        Gait.Stride => new(2.6f, 0.24f, 6f, 13f, 90f),
        Gait.Scuttle => new(4.2f, 0.06f, 2.5f, 2f, 170f),
        Gait.Slither => new(2.2f, 0f, 0f, 0f, 80f),
        Gait.Hop => new(2.8f, 0.36f, 10f, 9f, 100f),
        Gait.Fly => new(2.4f, 0f, 0f, 16f, 88f),
        _ => new(2.9f, 0.22f, 3f, 2f, 95f),
    };
}
