/*
 * The popup routine ends at its first step, without a single wait.
 */
namespace Skarn;

public class UISalesButton : Component
{
    public IEnumerator<Wait> ShowPopUpIfNeeded() { yield break; }
}
