/*
 * Solids are added first, then each triangle is tested against them; every ellipsoid is stored as
 * the inverse matrix that turns it into a unit ball.
 */
namespace Engine;

/// <summary>Finds triangles that lie inside an ellipsoid of their own bone, where no pose can uncover them.</summary>
internal sealed class BuriedTriangles
{
    private readonly List<(Matrix4x4 ToUnitSphere, int Bone)> _solids = [];

    public void AddSolid(Matrix4x4 fromUnitSphere, int bone)
    {
        // A flattened solid has no inverse and no inside, so it is left out.
        if (Matrix4x4.Invert(fromUnitSphere, out var inverse))
        {
            _solids.Add((inverse, bone));
        }
    }

    public bool Hides(in MeshVertex a, in MeshVertex b, in MeshVertex c)
    {
        foreach (var (toUnitSphere, bone) in _solids)
        {
            // An ellipsoid is convex, so three corners inside put the whole triangle inside.
            if (bone == a.Bone && Inside(a, toUnitSphere) && Inside(b, toUnitSphere) && Inside(c, toUnitSphere))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Inside(in MeshVertex vertex, in Matrix4x4 toUnitSphere) =>
        Vector3.Transform(vertex.Position, toUnitSphere).LengthSquared() < 1f;
}
