namespace EVO;

/// <summary>Where a creature is in each of its movements.</summary>
/// <param name="Time">Seconds of idling.</param>
/// <param name="Stride">The place in the walk cycle, from 0 to 1.</param>
/// <param name="Walk">From 0 standing to 1 walking.</param>
/// <param name="Attack">From 0 to 1 over one blow.</param>
/// <param name="Fall">From 0 upright to 1 lying dead.</param>
public record struct CreatureMotion(float Time, float Stride, float Walk, float Attack, float Fall)
{
    private const float WindUpEnd = 0.2f;
    private const float ImpactAt = 0.42f;

    /// <summary>Rises to 1 as the creature rears back, and is gone at the impact.</summary>
    public readonly float WindUp => Peak(0f, WindUpEnd, ImpactAt);

    /// <summary>Snaps to 1 at the impact and eases away.</summary>
    public readonly float Strike => Peak(WindUpEnd, ImpactAt, 1f);

    /// <summary>A wave from -1 to 1 that goes on whatever the creature does.</summary>
    public readonly float Sway(float perSecond, float phase = 0f) => MathF.Sin((Time * perSecond + phase) * MathF.Tau);

    /// <summary>A wave in step with the walk; 0 when standing.</summary>
    public readonly float Step(float phase = 0f, int beats = 1) =>
        MathF.Sin((Stride * beats + phase) * MathF.Tau) * Walk;

    private readonly float Peak(float start, float top, float end)
    {
        var height = Attack < top ? Maths.InverseLerp(start, top, Attack) : Maths.InverseLerp(end, top, Attack);
        return height * height * (3f - 2f * height);
    }
}
