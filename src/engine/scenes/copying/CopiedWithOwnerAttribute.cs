namespace Engine;

/// <summary>
/// A plain class that belongs to the component holding it, so a copy gets its own instead of sharing.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CopiedWithOwnerAttribute : Attribute;
