/*
 * Maps linear progress to eased progress. Out and InOut build their curves from an In curve by
 * calling Evaluate again. Input outside 0 to 1 is held to the ends, but the Back and Elastic
 * curves leave that range on the way.
 */
namespace Engine;

public static class Easing
{
    private const float BackOvershoot = 1.70158f;

    public static float Evaluate(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.Linear => t,
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * ((BackOvershoot + 1f) * t - BackOvershoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutCirc => Out(Ease.InCirc, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => 1f - MathF.Abs(MathF.Cos(t * t * MathF.PI * 3.5f + t * MathF.PI)) * (1f - t) * (1f - t),
        _ => Out(Ease.InQuad, t),
    };

    /// <summary>
    /// Plays the In curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease easeIn, float t) => 1f - easeIn.Evaluate(1f - t);

    /// <summary>
    /// Each half is squeezed into half the time and height: InOutQuad at 0.75 is 0.5 + 0.75 / 2 =
    /// 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) =>
        t < 0.5f ? easeIn.Evaluate(t * 2f) / 2f : 0.5f + Out(easeIn, t * 2f - 1f) / 2f;
}
