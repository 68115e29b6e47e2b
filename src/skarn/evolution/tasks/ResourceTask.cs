namespace EVO;

/// <summary>Counts the changes, in one direction, of the resource that the task's progress item names.</summary>
public abstract class ResourceTask(FTask TaskState) : ATaskImplementation(TaskState)
{
    public override void ToggleSubscrptionToEvents(bool bSubscribe)
    {
        if (MyMaster is not EvoTaskMaster master)
        {
            Log.Error("Unable to cast Task Master to proper object type!");
            return;
        }

        master.EventOnResChange -= MTM_EventOnResChange;
        master.EventOnResChange += bSubscribe ? MTM_EventOnResChange : null;
    }

    /// <summary>How much of a signed change counts; 0 or less for none.</summary>
    protected abstract int Counted(int delta);

    private void MTM_EventOnResChange(Item Current, int Delta)
    {
        if (Counted(Delta) > 0 && CurrentTaskState.Progress is { MaxAmount: > 0 } goal && goal.UID == Current.UID)
        {
            UpdateProgress(Counted(Delta));
        }
    }
}
