/*
 * Init takes a box and its reward but displays neither.
 */
namespace Skarn;

public class OpenedBoxPanel : Panel
{
    public void Init(FLootBox MyBox, List<Item> Reward) { }
}
