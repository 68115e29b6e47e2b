/*
 * Filters the colliders that touch this object and hands an accepted one's Health to
 * OnObjectSpawned, which a subclass can override to set up what was spawned. SetInstigator has to
 * run before the first contact: until then the owner is NoOne, and the check below does not spare
 * whoever laid the object.
 */
namespace Skarn;

/// <summary>Spawns a pooled object when a pawn other than its owner steps on it.</summary>
public class SpawnObjectOnTrigger : Component, IContactListener
{
    public int InstigatorID = Health.NoOne;
    public int Damage = 100;
    public string CollisionLayer = "Health";
    public string SpawnMe = "";

    public virtual void SetInstigator(int Instigator) => InstigatorID = Instigator;

    public virtual void SetDamage(float DMG) => Damage = Maths.RoundToInt(DMG);

    public virtual SceneObject? OnObjectSpawned(Health? HPComp) =>
        TheObjectPool.Get(SpawnMe, Transform.Position, Transform.Rotation);

    public void OnContactEnter(Collider other)
    {
        if (other.Get<Health>() is { } health && health.Owner.FCPlayer.UID != InstigatorID
            && other.SceneObject.Layer == Physics.Layers.IndexOf(CollisionLayer))
        {
            OnObjectSpawned(health);
        }
    }
}
