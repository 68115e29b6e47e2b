/*
 * Choosing a branch has no effect on the grid.
 */
namespace Skarn;

public class UIEvolutionGrid : Component
{
    public void OnSetActiveBranch(int BranchUID) { }
}
