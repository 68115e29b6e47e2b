/*
 * Counts each upgrade as one, whichever unit it was; removing the handler before adding it keeps a
 * repeated subscription from counting double.
 */
namespace EVO;

public class UpgradeUnitTask(FTask TaskState) : ATaskImplementation(TaskState)
{
    public override void ToggleSubscrptionToEvents(bool bSubscribe)
    {
        if (MyMaster is EvoTaskMaster master)
        {
            master.EventOnUnitUpdate -= MTM_EventOnUnitUpdate;
            master.EventOnUnitUpdate += bSubscribe ? MTM_EventOnUnitUpdate : null;
        }
    }

    private void MTM_EventOnUnitUpdate(Item Unit) => UpdateProgress(1);
}
