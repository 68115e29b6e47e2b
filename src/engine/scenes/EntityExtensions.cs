namespace Engine;

public static class EntityExtensions
{
    /// <summary>The entity, or a true null once it is destroyed.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;

    /// <summary>Names a piece in the middle of a nested initialiser, so that a component can be wired to it.</summary>
    public static T As<T>(this T entity, out T named) where T : Entity => named = entity;
}
