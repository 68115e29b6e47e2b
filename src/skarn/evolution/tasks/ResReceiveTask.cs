/*
 * Counts gains only: +5 counts 5, -5 nothing.
 */
namespace EVO;

public class ResReceiveTask(FTask TaskState) : ResourceTask(TaskState)
{
    protected override int Counted(int delta) => delta;
}
