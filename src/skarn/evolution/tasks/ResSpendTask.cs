/*
 * Counts spending by turning the sign: -5 counts 5.
 */
namespace EVO;

public class ResSpendTask(FTask TaskState) : ResourceTask(TaskState)
{
    protected override int Counted(int delta) => -delta;
}
