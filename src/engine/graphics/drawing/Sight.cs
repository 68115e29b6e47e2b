namespace Engine;

/// <summary>A ball of the scene that scenery must not hide: scenery in front of it opens round it.</summary>
public readonly record struct Sight(Vector3 Center, float Radius);
