/*
 * Counts opened boxes by the Amount of each opening; the handler is removed before it is added, so
 * subscribing twice counts once.
 */
namespace EVO;

public class OpenBoxTask(FTask TaskState) : ATaskImplementation(TaskState)
{
    public override void ToggleSubscrptionToEvents(bool bSubscribe)
    {
        if (MyMaster is EvoTaskMaster master)
        {
            master.EventOnBoxOpened -= MTM_EventOnBoxOpened;
            master.EventOnBoxOpened += bSubscribe ? MTM_EventOnBoxOpened : null;
        }
    }

    private void MTM_EventOnBoxOpened(FLootBox Box, int Amount, List<Item>? Reward) => UpdateProgress(Amount);
}
