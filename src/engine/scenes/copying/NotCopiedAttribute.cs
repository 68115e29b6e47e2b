namespace Engine;

/// <summary>
/// Run-time state that a copy of a component starts without: on a field, or on a type for every field of that type.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class NotCopiedAttribute : Attribute;
