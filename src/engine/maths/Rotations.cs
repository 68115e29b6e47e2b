/*
 * Builds quaternions from Euler angles, an axis or a pair of directions, and turns them back into
 * Euler angles. Callers work in degrees, and radians appear only inside.
 */
namespace Engine;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

    public static Quaternion AboutZ(float degrees) => About(Vector3.UnitZ, degrees);

    /// <summary>
    /// The rotation that points +z along <paramref name="forward"/> and +y towards <paramref name="up"/>.
    /// </summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
        {
            return Quaternion.Identity;
        }

        // Zero when up is parallel to forward, or has no length; any axis across z then serves.
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
        {
            // Y is the helper unless z nearly lies along it, where the cross product would shrink
            // towards zero.
            x = Vector3.Cross(MathF.Abs(z.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ, z).Normalized();
        }

        var y = Vector3.Cross(z, x);
        // The axes go in as rows, because System.Numerics multiplies row vectors from the left.
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>Euler angles, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        // Rounding can push the element just past 1, where Asin would give NaN.
        var x = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
        // With x at 90 or 270 degrees, y and z turn about the same line, so y takes the whole turn
        // and z is 0.
        var locked = MathF.Abs(m.M32) > 0.99999f;
        var y = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var z = locked ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(ToTurn(x), ToTurn(y), ToTurn(z));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    private static float ToTurn(float radians)
    {
        var degrees = radians * Maths.RadToDeg;
        // -90 becomes 270, but a rounding error just below 0 becomes 0, not almost 360.
        return degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
