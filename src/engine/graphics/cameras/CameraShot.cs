/*
 * Mixes two shots: position and field of view in a straight line, rotation along the arc between
 * them.
 */
namespace Engine;

internal readonly record struct CameraShot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static CameraShot Lerp(in CameraShot from, in CameraShot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t), Quaternion.Slerp(from.Rotation, to.Rotation, t),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
