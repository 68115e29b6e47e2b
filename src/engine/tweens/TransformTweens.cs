/*
 * Builds tweens that move, scale or turn a transform. Plain moves and scales give PropertyTween a
 * reader and a writer that pack the value into a Vector4, while the turns run a value from 0 to 1
 * and compute the rotation from it. The starting value is read when the delay is over, not when
 * the method is called. A tween registers itself with the runner on construction, so it plays even
 * if the caller drops the result.
 */
namespace Engine;

public static class TransformTweens
{
    public static Tween TweenMove(this Transform target, Vector3 to, float duration) =>
        new PropertyTween<Transform>(target, to.AsVector4(), duration,
            static t => t.Position.AsVector4(), static (t, v) => t.Position = v.AsVector3());

    public static Tween TweenLocalMove(this Transform target, Vector3 to, float duration) =>
        new PropertyTween<Transform>(target, to.AsVector4(), duration,
            static t => t.LocalPosition.AsVector4(), static (t, v) => t.LocalPosition = v.AsVector3());

    /// <summary>
    /// Writes X over the current position, so another tween can move Y or Z at the same time.
    /// </summary>
    public static Tween TweenLocalMoveX(this Transform target, float to, float duration) =>
        new PropertyTween<Transform>(target, new Vector4(to), duration,
            static t => new Vector4(t.LocalPosition.X),
            static (t, v) => t.LocalPosition = t.LocalPosition with { X = v.X });

    /// <summary>
    /// Y travels in the X slot of the vector: new Vector4(to) fills all four components, and the
    /// writer takes v.X.
    /// </summary>
    public static Tween TweenLocalMoveY(this Transform target, float to, float duration) =>
        new PropertyTween<Transform>(target, new Vector4(to), duration,
            static t => new Vector4(t.LocalPosition.Y),
            static (t, v) => t.LocalPosition = t.LocalPosition with { Y = v.X });

    public static Tween TweenScale(this Transform target, Vector3 to, float duration) =>
        new PropertyTween<Transform>(target, to.AsVector4(), duration,
            static t => t.LocalScale.AsVector4(), static (t, v) => t.LocalScale = v.AsVector3());

    public static Tween TweenScale(this Transform target, float to, float duration) =>
        target.TweenScale(new Vector3(to), duration);

    /// <summary>Turns to a local rotation by the shortest way.</summary>
    public static Tween TweenRotation(this Transform target, Quaternion to, float duration)
    {
        // Shared by both lambdas. Seek invokes the started callbacks before it applies any
        // progress, so the identity is replaced before the first write.
        var from = Quaternion.Identity;
        return target.TweenValue(0f, 1f, duration, t => target.LocalRotation = Quaternion.Slerp(from, to, t))
            .WhenStarted(() => from = target.LocalRotation);
    }

    /// <summary>Turns by Euler angles about the object's own axes, which may be more than a full turn.</summary>
    public static Tween TweenSpin(this Transform target, Vector3 degrees, float duration)
    {
        var from = Quaternion.Identity;
        // The angles are scaled before they become a rotation, so whole turns survive: 720 degrees
        // at t = 0.5 gives 360, where a Slerp to the final rotation would show no movement.
        return target.TweenValue(0f, 1f, duration, t => target.LocalRotation = from * Rotations.Euler(degrees * t))
            .WhenStarted(() => from = target.LocalRotation);
    }

    /// <inheritdoc cref="PunchTween"/>
    public static Tween PunchScale(
        this Transform target, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(target, punch, duration, vibrato, elasticity);

    /// <inheritdoc cref="PathTween"/>
    public static Tween TweenPath(this Transform target, Vector3[] points, float duration, int resolution = 10) =>
        new PathTween(target, points, duration, resolution);
}
