namespace Skarn;

/// <summary>Plays an effect from its start whenever this object is shown, however briefly.</summary>
public class EffectStarter : Component
{
    public SceneObject Effect = null!;

    protected override void OnEnable()
    {
        Effect.SetActive(false);
        Effect.SetActive(true);
    }
}
