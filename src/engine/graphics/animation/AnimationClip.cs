namespace Engine;

/// <summary>
/// Keyframed motion of an object and its descendants, which are named by path ("" is the object itself). A clip holds
/// no scene object, so animators can share it. Keys are (seconds, value).
/// </summary>
public sealed class AnimationClip(float length, bool loop = false)
{
    public float Length { get; } = length > 0f ? length : throw new ArgumentOutOfRangeException(nameof(length));
    public bool Loop { get; } = loop;

    internal List<(string Path, Curve Curve, Action<Transform, float> Apply, bool Relative)> Tracks { get; } = [];
    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    public AnimationClip Track(string path, Action<Transform, float> apply, params ReadOnlySpan<(float, float)> keys) =>
        Add(path, apply, false, keys);

    public AnimationClip Scale(string path, params ReadOnlySpan<(float, float)> keys) =>
        Track(path, static (target, value) => target.LocalScale = new Vector3(value), keys);

    public AnimationClip ScaleX(string path, params ReadOnlySpan<(float, float)> keys) =>
        Track(path, static (target, value) => target.LocalScale = target.LocalScale with { X = value }, keys);

    public AnimationClip ScaleY(string path, params ReadOnlySpan<(float, float)> keys) =>
        Track(path, static (target, value) => target.LocalScale = target.LocalScale with { Y = value }, keys);

    public AnimationClip RotateZ(string path, params ReadOnlySpan<(float, float)> keys) =>
        Track(path, static (target, value) => target.LocalRotation = Rotations.AboutZ(value), keys);

    /// <summary>Values are offsets from wherever the layout has put the target.</summary>
    public AnimationClip MoveX(string path, params ReadOnlySpan<(float, float)> keys) =>
        Add(path, static (target, change) => target.LocalPosition += Vector3.UnitX * change, true, keys);

    /// <inheritdoc cref="MoveX"/>
    public AnimationClip MoveY(string path, params ReadOnlySpan<(float, float)> keys) =>
        Add(path, static (target, change) => target.LocalPosition += Vector3.UnitY * change, true, keys);

    /// <param name="raise">Is given the animator's object.</param>
    public AnimationClip Event(float time, Action<SceneObject> raise)
    {
        Events.Add((time, raise));
        return this;
    }

    private AnimationClip Add(
        string path, Action<Transform, float> apply, bool relative, ReadOnlySpan<(float, float)> keys)
    {
        Tracks.Add((path, new Curve(keys), apply, relative));
        return this;
    }
}
