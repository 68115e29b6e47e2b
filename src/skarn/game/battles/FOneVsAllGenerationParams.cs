/*
 * Carries a unit, which may be absent, together with a performance figure.
 */
namespace Skarn;

public class FOneVsAllGenerationParams
{
    public FUnit? PlayerUnit;
    public float Perfomance;
}
