namespace Engine;

/// <summary>Quads are drawn a layer at a time, in this order, and are hidden only by solid meshes.</summary>
public enum QuadLayer
{
    Shadows,
    Ground,

    /// <summary>Glows and trails. The first layer over the see-through meshes.</summary>
    Behind,
    Objects,
    Effects,
}
