namespace Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> _running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.IsActiveInHierarchy)
        {
            routine.Stop();
            Log.Warning($"A routine cannot start on the inactive {owner}.");
            return routine;
        }

        // Listed after its first steps, so a routine it started and waits for ends before it is looked at.
        routine.Resume(World.Current.Clock);
        _running.Add(routine);
        return routine;
    }

    public void Run()
    {
        var clock = World.Current.Clock;
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            _running[i].Resume(clock);
        }

        _running.RemoveAll(static routine => routine.IsDone);
    }
}
