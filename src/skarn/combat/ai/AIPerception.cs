/*
 * Tracks the transforms that contact events report and answers which is nearest on a given layer.
 * OnContactEnter and OnContactExit maintain one list per layer, and the public queries all go
 * through Nearest with their own test. The results feed the controller's enemy choice and the
 * behaviour tree's pickup choice.
 */
namespace Skarn;

/// <summary>Keeps what is inside a computer player's sight trigger, by layer.</summary>
public class AIPerception : Component, IContactListener
{
    public Dictionary<int, List<Transform>> ObjectsInSight = [];
    public int MovableLayerIndex = BattleLayers.Movable;
    public int PickupLayerIndex = BattleLayers.Pickup;

    /// <summary>
    /// Keeps the pawn from seeing itself as the nearest object.
    /// </summary>
    public void BeginPlay(AIController Controller) =>
        Controller.Pawn?.ColliderTrigger.Ignore(SceneObject.Require<Collider>());

    public Transform? GetNearestOnLayer(int Layer) => Nearest(Layer, 0, static (_, _) => true);

    public Transform? GetNearestPickup() => GetNearestOnLayer(PickupLayerIndex);

    /// <param name="IgnoreTeam">Below 0, no team is passed over.</param>
    public CombatPawn? GetNearestPawn(int IgnoreTeam, bool bVisibleOnly) =>
        Nearest(MovableLayerIndex, (Team: IgnoreTeam, VisibleOnly: bVisibleOnly), static (seen, filter) =>
                seen.SceneObject.Get<CombatPawn>() is { } pawn
                && (pawn.bVisible || !filter.VisibleOnly)
                && (filter.Team < 0 || pawn.FCPlayer.TeamID != filter.Team))
            ?.SceneObject.Get<CombatPawn>();

    public void OnContactEnter(Collider other)
    {
        // A layer gets its list at its first contact and keeps it, even when empty.
        if (!ObjectsInSight.TryGetValue(other.SceneObject.Layer, out var seen))
        {
            ObjectsInSight[other.SceneObject.Layer] = seen = [];
        }

        // One entry per collider: a transform with two colliders is listed twice and stays in
        // sight until both have left.
        seen.Add(other.Transform);
    }

    public void OnContactExit(Collider other)
    {
        // The layer is read again on leaving, so an object must leave on the layer it entered on
        // for its entry to be found.
        if (ObjectsInSight.TryGetValue(other.SceneObject.Layer, out var seen))
        {
            seen.Remove(other.Transform);
        }
        else
        {
            Log.Error("Something went wrong here! Object in sight! ");
        }
    }

    private Transform? Nearest<TFilter>(int layer, TFilter filter, Func<Transform, TFilter, bool> counts)
    {
        if (!ObjectsInSight.TryGetValue(layer, out var seen))
        {
            return null;
        }

        Transform? nearest = null;
        // A squared limit: objects 10000 units away or farther are not found.
        var least = 1e8f;
        foreach (var candidate in seen)
        {
            var squared = Vector3.DistanceSquared(candidate.Position, Transform.Position);
            // The distance is compared first, so the costlier test runs only for candidates that
            // would win. On a tie the earlier entry stays.
            if (squared < least && counts(candidate, filter))
            {
                (nearest, least) = (candidate, squared);
            }
        }

        return nearest;
    }
}
