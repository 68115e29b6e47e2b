/*
 * Init leaves the reward list unread and the panel unchanged.
 */
namespace Skarn;

public class NewRewardPanel : Panel
{
    public void Init(List<Item> Reward) { }
}
