namespace Skarn;

/// <summary>The spot on a screen where a creature's model stands.</summary>
public class CreatureStage : Component
{
    /// <summary>The canvas units that a creature fills, whatever its own size.</summary>
    public float Room = 400f;

    public void Fit(EvolutionForm form) =>
        Transform.LocalScale = new Vector3(Room / form.SMRenderers[0].Mesh!.Bounds.Size.Length());
}
