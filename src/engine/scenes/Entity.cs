using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Anything that lives in a scene. A destroyed entity equals null under <c>==</c>. The operators <c>?.</c>, <c>??</c>
/// and <c>is null</c> cannot see that; put <see cref="EntityExtensions.OrNull"/> before them.
/// </summary>
public abstract class Entity
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(Entity? a, Entity? b) => ReferenceEquals(a.OrNull(), b.OrNull());

    public static bool operator !=(Entity? a, Entity? b) => !(a == b);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    internal void MarkDestroyed() => IsDestroyed = true;
}
