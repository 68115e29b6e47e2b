namespace Engine;

/// <summary>A static value that starts afresh with every world. Keep it in a static readonly field.</summary>
public sealed class WorldLocal<T>
{
    /// <summary>Starts as the type's default.</summary>
    public WorldLocal() : this(static () => default!) { }

    public WorldLocal(Func<T> initial)
    {
        Value = initial();
        WorldLocals.Register(() => Value = initial());
    }

    public T Value { get; set; }
}
