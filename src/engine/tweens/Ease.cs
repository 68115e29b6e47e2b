/*
 * Names the curves that Easing.Evaluate computes; Default and OutQuad share its fallback case.
 */
namespace Engine;

public enum Ease
{
    /// <summary>The same as <see cref="OutQuad"/>.</summary>
    Default,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,
}
