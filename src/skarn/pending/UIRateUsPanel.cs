/*
 * Init does not store or call OnYesClick.
 */
namespace Skarn;

public class UIRateUsPanel : Component
{
    public void Init(Action OnYesClick)
    {
    }
}
