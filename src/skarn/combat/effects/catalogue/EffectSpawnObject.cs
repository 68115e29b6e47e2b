/*
 * Takes one object from the pool for each tag in the record, marks it with the pawn's ID, and
 * hands it to the battle's environment once it is set up.
 */
namespace Skarn;

/// <summary>Leaves pooled objects, such as mines and webs, where the pawn stands.</summary>
public class EffectSpawnObject(FEffect data) : InstantEffect(data)
{
    private const float MineDamageShare = 0.35f;

    public List<string> ObjectsUIDToSpawn = [.. data.SVals ?? []];

    protected override void Apply()
    {
        foreach (var tag in ObjectsUIDToSpawn)
        {
            if (TheObjectPool.Get(tag, Owner.Transform.Position, Owner.Transform.Rotation) is not { } spawned)
            {
                // A tag that yields no object is skipped, and the rest are still spawned.
                continue;
            }

            spawned.Get<ApplyEffectTrigger>()?.InstigatorID = Owner.FCPlayer.UID;
            if (spawned.Get<SpawnObjectOnTrigger>() is { } mine)
            {
                mine.SetInstigator(Owner.FCPlayer.UID);
                // Fixed at the moment of spawning: a maximum of 200 hit points gives 70 damage.
                mine.SetDamage(Owner.Health.MaxHP * MineDamageShare);
            }

            CombatGameMode.Instance?.Env?.OnNewObjectSpawned(spawned);
        }
    }
}
