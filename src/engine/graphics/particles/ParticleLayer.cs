namespace Engine;

/// <summary>
/// One kind of particle in an effect. Lengths are in the emitter's own units, whose up is -z; a pair (Min, Max) is
/// drawn afresh for each particle.
/// </summary>
public sealed record ParticleLayer
{
    public SpriteShape Shape { get; init; }

    /// <summary>Shown in place of <see cref="Shape"/>.</summary>
    public Sprite? Sprite { get; init; }

    public Facing Facing { get; init; }

    /// <summary>From 0 (covers what is behind) to 1 (only adds light).</summary>
    public float Glow { get; init; }

    /// <summary>Particles born at once, <see cref="Delay"/> seconds after the start.</summary>
    public int Burst { get; init; }

    public float Delay { get; init; }
    public float PerSecond { get; init; }

    /// <summary>Particles for each unit that the emitter travels.</summary>
    public float PerUnit { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool WorldSpace { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);
    public Vector3 Offset { get; init; }

    /// <summary>Distance from <see cref="Offset"/> at birth, in the direction of flight.</summary>
    public (float Min, float Max) Radius { get; init; }

    /// <summary>The width, in degrees, of the fan about +y that particles fly into.</summary>
    public float Arc { get; init; } = 360f;

    /// <summary>Degrees of flight above the ground plane.</summary>
    public (float Min, float Max) Elevation { get; init; }

    public (float Min, float Max) Speed { get; init; }

    /// <summary>A steady velocity that drag leaves alone.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>The rate at which <see cref="Speed"/> dies away: a particle travels speed / drag at most.</summary>
    public float Drag { get; init; }

    public float Gravity { get; init; }
    public (float Min, float Max) Size { get; init; } = (1f, 1f);

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1f;

    /// <summary>Multiplies the size over a life that runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>Degrees at birth.</summary>
    public (float Min, float Max) Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public Color Color { get; init; } = Color.White;
    public Color? EndColor { get; init; }

    /// <summary>The share of its life, at the end, over which a particle fades out.</summary>
    public float Fade { get; init; }
}
