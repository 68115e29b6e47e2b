/*
 * Goes once over the list at creation and pairs up its colliders.
 */
namespace PyxaPlugin;

/// <summary>Makes its colliders ignore one another.</summary>
public class IgnoreCollisions2D : Component
{
    public List<Collider> IgnoreUs = [];

    protected override void OnCreate()
    {
        for (var i = 0; i < IgnoreUs.Count; i++)
        {
            // Starting after i visits each pair once: three colliders give 0-1, 0-2 and 1-2.
            for (var j = i + 1; j < IgnoreUs.Count; j++)
            {
                IgnoreUs[i].Ignore(IgnoreUs[j]);
            }
        }
    }
}
