/*
 * Keeps a list of taken orbs and returns each after a delay. OnXPPickup enters an orb with its
 * clock at zero, and the routine begun in BeginPlay advances the clocks and calls Respawn. Both
 * dictionaries share the object's id as key and must be filled and emptied together.
 */
namespace Skarn;

/// <summary>Brings taken orbs back, somewhere inside the safe zone.</summary>
public class XPPickupRespawnHelper : Component
{
    private const string OrbEffect = "Experience";
    private const float SnapDistance = 50f;

    public float RoutineDelaySeconds = 0.5f;
    public float RespawnTime = 5f;
    public Dictionary<int, XPPickup> ItemsToRespawn = [];
    public Dictionary<int, float> RespawnElapsedTime = [];
    public SafeArea SArea = null!;

    public void BeginPlay(SafeArea SAreaToSet)
    {
        SArea = SAreaToSet;
        StartRoutine(RespawnRoutine());
    }

    public void OnXPPickup(PickupItem Item)
    {
        if (Item is XPPickup { EffectToAdd: OrbEffect } orb)
        {
            ItemsToRespawn[orb.SceneObject.Id] = orb;
            RespawnElapsedTime[orb.SceneObject.Id] = 0f;
        }
    }

    private IEnumerator<Wait> RespawnRoutine()
    {
        while (true)
        {
            yield return Wait.Seconds(RoutineDelaySeconds);
            foreach (var (id, orb) in ItemsToRespawn)
            {
                // The clock advances in whole checks: at 0.5 seconds each, the tenth check reaches
                // 5 and brings the orb back.
                if ((RespawnElapsedTime[id] += RoutineDelaySeconds) >= RespawnTime)
                {
                    ItemsToRespawn.Remove(id);
                    RespawnElapsedTime.Remove(id);
                    Respawn(orb);
                }
            }
        }
    }

    private void Respawn(XPPickup orb)
    {
        // Scaling by a second random factor gathers the orbs towards the middle. If no walkable
        // ground is within SnapDistance, the orb reappears where it was.
        var drawn = Rng.InUnitCircle() * Rng.Range(0f, SArea.CurrentRadius());
        if (Navigation.TryNearestWalkable(drawn.WithZ(), SnapDistance, out var place))
        {
            orb.Transform.Position = place;
        }

        orb.TogglePickup(true);
        orb.SceneObject.SetActive(true);
    }
}
