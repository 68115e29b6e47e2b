/*
 * Sends the agent to a new random walkable point near it on each tick, for as long as the
 * component is enabled.
 */
namespace Skarn;

/// <summary>Lets an object with a path agent stroll about.</summary>
public class AIRandomMove : WithTickingCoroutine
{
    public float Radius;

    private PathAgent _agent = null!;

    public override void TickRoutine() =>
        _agent.Destination = Navigation.NearestWalkable(Transform.Position.NearInCircleRaidus(Radius));

    protected override void OnCreate() => _agent = SceneObject.Require<PathAgent>();

    protected override void OnEnable() => ToggleTickCoroutine(true);

    protected override void OnDisable()
    {
        // Stopped before the destination is cleared, so no later tick sets a new one.
        ToggleTickCoroutine(false);
        _agent.Destination = null;
    }
}
