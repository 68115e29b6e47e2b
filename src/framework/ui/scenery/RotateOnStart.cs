namespace PyxaPlugin;

/// <summary>Turns its object once: by <see cref="Angles"/>, or at random by up to that much.</summary>
public class RotateOnStart : Component
{
    public bool bRandomBetween;
    public bool bUseNegativesInRandom;
    public Vector3 Angles;
    public RotationSpace Space;

    protected override void OnStart() =>
        Transform.RotateIn(Space, new Vector3(Pick(Angles.X), Pick(Angles.Y), Pick(Angles.Z)));

    private float Pick(float angle) => bRandomBetween ? Rng.Range(bUseNegativesInRandom ? -angle : 0f, angle) : angle;
}
