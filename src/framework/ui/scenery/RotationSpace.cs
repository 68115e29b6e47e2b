/*
 * Lets components choose the axes they turn about, with RotateIn as the one place that acts on the
 * choice; a value other than World turns locally.
 */
namespace PyxaPlugin;

public enum RotationSpace
{
    World,
    Local,
}

internal static class RotationSpaceExtensions
{
    public static void RotateIn(this Transform transform, RotationSpace space, Vector3 degrees)
    {
        if (space == RotationSpace.World)
        {
            transform.RotateWorld(degrees);
        }
        else
        {
            transform.RotateLocal(degrees);
        }
    }
}
