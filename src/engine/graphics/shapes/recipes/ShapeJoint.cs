namespace Engine;

/// <summary>A bone of a baked recipe. Bone 0 is the root, and a parent always comes before its children.</summary>
/// <param name="Pivot">In the mesh's own space.</param>
/// <param name="Side">-1 for a mirrored copy, otherwise 1.</param>
/// <param name="Phase">Its offset in an animation cycle, in turns.</param>
/// <param name="Link">Its place in a chain of joints, from 0.</param>
public readonly record struct ShapeJoint(string Role, int Parent, Vector3 Pivot, float Side, float Phase, int Link);
