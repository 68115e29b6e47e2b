/*
 * Turns a component's lifecycle callbacks into words passed to one delegate, so that a test can
 * collect them in the order they come; a callback that arrives while Heard is null goes
 * unrecorded.
 */
namespace Skarn.Tests;

/// <summary>Reports each of its callbacks by name.</summary>
public sealed class Probe : Component
{
    public Action<string>? Heard { get; set; }

    protected override void OnCreate() => Heard?.Invoke("create");

    protected override void OnEnable() => Heard?.Invoke("enable");

    protected override void OnStart() => Heard?.Invoke("start");

    protected override void OnUpdate() => Heard?.Invoke("update");

    protected override void OnLateUpdate() => Heard?.Invoke("late");

    protected override void OnDisable() => Heard?.Invoke("disable");

    protected override void OnDestroy() => Heard?.Invoke("destroy");
}
