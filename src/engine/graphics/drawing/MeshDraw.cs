namespace Engine;

/// <param name="Bones">Null for a rigid mesh.</param>
/// <param name="Depth">Distance in front of the viewpoint.</param>
public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 World, Matrix4x4[]? Bones, float Depth);
