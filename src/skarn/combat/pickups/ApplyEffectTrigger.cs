namespace Skarn;

/// <summary>A trap that applies its effects to every pawn that enters it, except the one that set it.</summary>
public class ApplyEffectTrigger : Component, IContactListener
{
    public List<string> EffectUIDs = [];

    /// <summary>Below 0 the trap is off.</summary>
    public int InstigatorID = Health.NoOne;

    public void ApplyEffect(string EffectUID, int PlayerID)
    {
        if (PlayerID >= 0 && EffectUID.NotNulAndEmpty())
        {
            CombatGameMode.Instance?.CState.GetController(PlayerID)?.ApplyEffect(EffectUID);
        }
    }

    public void OnContactEnter(Collider other)
    {
        if (other.SceneObject.Layer != BattleLayers.Health || other.Get<Health>() is not { } health
            || InstigatorID < 0 || InstigatorID == health.Owner.FCPlayer.UID)
        {
            return;
        }

        foreach (var effect in EffectUIDs)
        {
            ApplyEffect(effect, health.Owner.FCPlayer.UID);
        }
    }
}
