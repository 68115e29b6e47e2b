namespace Engine;

/// <summary>Where a portrait of a mesh is taken from. The mesh is always fitted to the picture.</summary>
/// <param name="Yaw">Degrees around the mesh, from its front (+y) towards its right (+x).</param>
/// <param name="Pitch">Degrees above the ground.</param>
/// <param name="Outline">The width of the outline as a share of the picture.</param>
public readonly record struct PortraitView(float Yaw, float Pitch, float Outline = 0.015f)
{
    /// <summary>Maps the world to x right, y down and z away from the viewer.</summary>
    internal Matrix4x4 Rotation
    {
        get
        {
            var (sinYaw, cosYaw) = MathF.SinCos(Yaw * Maths.DegToRad);
            var (sinPitch, cosPitch) = MathF.SinCos(Pitch * Maths.DegToRad);
            var away = new Vector3(-sinYaw * cosPitch, -cosYaw * cosPitch, sinPitch);
            var right = new Vector3(-cosYaw, sinYaw, 0f);
            var down = Vector3.Cross(right, away);
            return new Matrix4x4(
                right.X, down.X, away.X, 0, right.Y, down.Y, away.Y, 0, right.Z, down.Z, away.Z, 0, 0, 0, 0, 1);
        }
    }
}
