/*
 * Keeps the running implementations in step with the pack. Each is started and subscribed when
 * added, and ended and unsubscribed when removed, while RelayProgress passes its reports on as the
 * master's own event.
 */
namespace PyxaPlugin;

public partial class ATaskMaster
{
    protected override void OnDestroy() => EndImplementations();

    protected void InitTasksImplementations()
    {
        // Ends the previous run first, so that calling this again leaves no old listeners behind.
        EndImplementations();
        foreach (var task in SaveData?.Data ?? [])
        {
            if (task.State is FTask.EState.NEW or FTask.EState.IDLE)
            {
                AddImplementation(task);
            }
        }
    }

    private void AddImplementation(FTask task)
    {
        // Without a factory, or when it returns null, the task stays in the pack but nothing
        // tracks it.
        if (Factory?.GetImplementation(task) is { } implementation)
        {
            ActiveTasks.Add(implementation);
            implementation.BeginPlay(this);
            implementation.EventOnTaskProgressChange += RelayProgress;
        }
    }

    private void RemoveImplementation(FTask task)
    {
        // Matches by index, which a replacement task shares, so ReplaceTask has to remove the old
        // one before it adds the new.
        if (ActiveTasks.Find(active => active.CurrentTaskState.Index == task.Index) is not { } implementation)
        {
            Log.Error($"Unable to remove task implementatino for: {task}");
            return;
        }

        End(implementation);
        ActiveTasks.Remove(implementation);
    }

    private void EndImplementations()
    {
        ActiveTasks.ForEach(End);
        ActiveTasks.Clear();
    }

    private void End(ATaskImplementation implementation)
    {
        implementation.EndPlay();
        implementation.EventOnTaskProgressChange -= RelayProgress;
    }

    private void RelayProgress(FTask task) => EventTaskProgress?.Invoke(task);
}
