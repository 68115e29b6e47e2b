namespace Engine;

/// <summary>Moves up to four numbers of a target. With static accessors it costs one allocation.</summary>
public sealed class PropertyTween<T>(
    T target, Vector4 to, float duration, Func<T, Vector4> read, Action<T, Vector4> write)
    : Tween(target, duration) where T : Entity
{
    private Vector4 _from;

    protected override void ReadStart() => _from = read((T)Target);

    protected override void Apply(float progress) =>
        write((T)Target, progress == 1f ? to : _from + (to - _from) * progress);
}
