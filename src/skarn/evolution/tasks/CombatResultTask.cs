namespace EVO;

/// <summary>The progress item's Type names the mode, and its UID what is counted.</summary>
public class CombatResultTask(FTask TaskState) : ATaskImplementation(TaskState)
{
    public override void ToggleSubscrptionToEvents(bool bSubscribe)
    {
        if (MyMaster is EvoTaskMaster master)
        {
            master.EventOnCombatResult -= MTM_EventOnCombatResult;
            master.EventOnCombatResult += bSubscribe ? MTM_EventOnCombatResult : null;
        }
    }

    private void MTM_EventOnCombatResult(CombatResult Result)
    {
        // An arcade stage reports its own mode, and most stages are one against all.
        var goal = CurrentTaskState.Progress;
        if ((goal?.Type, Result.Mode) is not (("QM", ECombatMode.QUICK_MATCH) or ("ARCADE", ECombatMode.ONE_VS_ALL)))
        {
            return;
        }

        switch (goal?.UID)
        {
            case "Play":
            case "Win" when Result.Result == CombatResult.EResult.WIN:
                UpdateProgress(1);
                break;
            case "Kill":
                UpdateProgress(Result.PlayerStats.Kills);
                break;
        }
    }
}
