namespace Skarn;

/// <summary>A named place. Its prop is a mesh of its own, so it goes when the marker's object is hidden.</summary>
public sealed record FieldMarker(Vector2 At, float Height = 0f, string? Prop = null, bool Inked = false);
