/*
 * Turns its object by speed times frame time, so the rate does not depend on the frame rate.
 */
namespace PyxaPlugin;

public class Rotate : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 RotateSpeed;
    public RotationSpace Space;

    /// <summary>
    /// A speed near zero switches the updates off, so one set later also needs Enabled.
    /// </summary>
    protected override void OnStart() => Enabled = RotateSpeed.LengthSquared() >= 1e-10f;

    protected override void OnUpdate() => Transform.RotateIn(Space, RotateSpeed * GameTime.Delta);
}
