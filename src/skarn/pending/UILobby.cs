/*
 * Takes requests for box rewards and resource effects, the latter from UITasksRoadmap, and shows
 * nothing.
 */
namespace Skarn;

public class UILobby : Component
{
    public void ShowOpenedBoxReward(FLootBox Box, List<Item> Reward)
    {
    }

    public void SetResVFXForItem(Vector3 StartPos, Item Item, Transform? Destination)
    {
    }
}
