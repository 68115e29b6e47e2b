namespace Skarn;

/// <summary>Keeps footprints under a pawn and turned its way.</summary>
public class VFXHeroSteps : Component
{
    public ParticleEmitter PS = null!;
    public Transform? ParentHero;

    protected override void OnUpdate()
    {
        if (ParentHero != null)
        {
            Transform.Position = ParentHero.Position - new Vector3(0f, 0f, 0.1f);
            PS.StartRotation = -Maths.SignedAngle(Vector2.UnitY, ParentHero.Up.XY()) * Maths.DegToRad;
        }
    }
}
