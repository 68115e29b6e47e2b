/*
 * Preload neither keeps the task master nor subscribes, so Unsubscribe has nothing to undo.
 */
namespace Skarn;

public class UITasksPanel : BigPanel
{
    public void Preload(ATaskMaster Master) { }
    public void Unsubscribe() { }
}
