namespace Engine;

public abstract partial class Component
{
    /// <summary>Routines remember the value they started under; raising it stops them all at no cost.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs the steps up to their first wait now. They stop when the object is deactivated or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => SceneObject.World.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls back after game time, even on an inactive object, unless this is destroyed first.</summary>
    public void CallAfter(float seconds, Action call) => SceneObject.World.DelayedCalls.Add(this, seconds, call);

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelCalls(Action? call = null) => SceneObject.World.DelayedCalls.Cancel(this, call);
}
