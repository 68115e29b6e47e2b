/*
 * Tracks one running task. BeginPlay stores the master and turns on the subscription hook, a
 * subclass reports amounts through UpdateProgress, and that changes the shared task in place and
 * raises the event. EndPlay turns the hook off again. The base hook is empty, so an override has
 * to do the listening.
 */
namespace PyxaPlugin;

/// <summary>The live side of a task: a subclass listens to the game and reports what counts.</summary>
public class ATaskImplementation(FTask TaskState)
{
    /// <summary>Shared with the pack.</summary>
    public FTask CurrentTaskState = TaskState;
    public ATaskMaster? MyMaster;

    public delegate void OnTaskProgressChange(FTask Task);

    public event OnTaskProgressChange? EventOnTaskProgressChange;

    public virtual void BeginPlay(ATaskMaster Master)
    {
        MyMaster = Master;
        ToggleSubscrptionToEvents(true);
    }

    public virtual void EndPlay() => ToggleSubscrptionToEvents(false);

    public virtual void UpdateProgress(int Delta)
    {
        var task = CurrentTaskState;
        if (task.State is not (FTask.EState.NEW or FTask.EState.IDLE or FTask.EState.COMPLETE))
        {
            return;
        }

        if (Delta < 0)
        {
            Log.Error("Negative progress? Is it right?");
        }

        // The amount isn't capped and a completed task goes on counting: 9 of 10 plus 3 gives 12.
        task.Progress.Amount += Delta;
        if (task.Progress.Amount >= task.Progress.MaxAmount)
        {
            // A later negative delta lowers the amount but doesn't take the state back.
            task.State = FTask.EState.COMPLETE;
        }

        EventOnTaskProgressChange?.Invoke(task);
    }

    public virtual void ToggleSubscrptionToEvents(bool bSubscribe)
    {
    }
}
