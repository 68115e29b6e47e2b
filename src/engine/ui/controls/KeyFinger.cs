namespace Engine;

/// <summary>Makes a key act as one more finger on the middle of this object, unless something covers it.</summary>
public sealed class KeyFinger : UiComponent
{
    public Key Key { get; init; } = Key.Space;

    protected override void OnEnable() => InputSystem.Current.KeyFingers.Add(this);

    protected override void OnDisable() => InputSystem.Current.KeyFingers.Remove(this);
}
