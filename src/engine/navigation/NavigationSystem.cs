/*
 * Holds the world's walkable grid with a finder built for it, and advances the enabled agents on
 * each step.
 */
namespace Engine;

internal sealed class NavigationSystem : WorldSystem
{
    public override FramePhase Phase => FramePhase.Agents;

    public List<PathAgent> Agents { get; } = [];

    public PathGrid? Grid { get; private set; }

    public PathFinder? Finder { get; private set; }

    public void Use(PathGrid? grid)
    {
        Grid = grid;
        Finder = grid is null ? null : new PathFinder(grid);
        // Paths found on the old grid may no longer hold.
        Agents.ForEach(agent => agent.Replan());
    }

    public override void Step()
    {
        var seconds = GameTime.Delta;
        // Advance divides by the seconds to get a velocity, so a paused frame is skipped.
        if (seconds > 0f)
        {
            foreach (var agent in Agents)
            {
                agent.Advance(this, seconds);
            }
        }
    }
}
