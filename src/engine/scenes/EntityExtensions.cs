using System.Diagnostics.CodeAnalysis;

namespace Engine;

public static class EntityExtensions
{
    /// <summary>The entity, or a true null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;

    /// <summary>Names a piece in the middle of a nested initialiser, so that a component can be wired to it.</summary>
    [return: NotNull]
    public static T As<T>([DisallowNull] this T entity, [NotNull] out T named) where T : Entity? => named = entity;
}
