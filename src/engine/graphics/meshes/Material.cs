namespace Engine;

public enum Shading
{
    /// <summary>Two-tone light with a cool shadow side and a rim.</summary>
    Toon,

    /// <summary>The vertex colours as they are: the cheapest to draw.</summary>
    Unlit,

    /// <summary>See-through with bright edges, in the material's colour alone.</summary>
    Ghost,

    /// <summary>Each channel of a vertex's colour is the weight of one of the material's four corner colours.</summary>
    Gradient,
}

public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a surface is drawn.</summary>
[CopiedWithOwner]
public sealed class Material
{
    private Dictionary<string, Vector4>? _vectors;

    public Shading Shading { get; set; }
    public Blending Blending { get; set; }

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Sprite? Texture { get; set; }

    /// <summary>A colour to a row, for <see cref="Shading.Gradient"/>.</summary>
    public Matrix4x4 Corners { get; set; }

    /// <summary>Added after lighting, for flashes. Its alpha is ignored.</summary>
    public Color AddColor { get; set; } = Color.Black;

    /// <summary>In canvas units, so that it reads the same at any distance; 0 for none. Needs smooth normals.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Rgb(0x1B1633);
    public bool DoubleSided { get; set; }

    /// <summary>For a blended surface: it covers rigid meshes however near they are, and no skinned ones.</summary>
    public bool CoversScenery { get; set; }

    /// <summary>For a solid rigid surface: it opens round each <see cref="Sight"/> it stands in front of.</summary>
    public bool GivesSight { get; set; }

    /// <summary>
    /// For a rigid surface: each vertex sways with the wind by as far as its UV's x, and bobs by its y, so it is never
    /// kept as a still picture.
    /// </summary>
    public bool Sways { get; set; }

    /// <summary>Lower orders are drawn first. Blended surfaces of one order are drawn from far to near.</summary>
    public int Order { get; set; }

    public static Material Toon(float outlineWidth = 0f) => new() { OutlineWidth = outlineWidth };

    public static Material Unlit(Color color, Blending blending = Blending.Opaque) =>
        new() { Shading = Shading.Unlit, Color = color, Blending = blending };

    public static Material Ghost(Color color) =>
        new() { Shading = Shading.Ghost, Color = color, Blending = Blending.Transparent };

    public static Material Gradient(Color topLeft, Color topRight, Color bottomLeft, Color bottomRight) => new()
    {
        Shading = Shading.Gradient,
        Corners = Matrix4x4.Create(
            topLeft.ToVector4(), topRight.ToVector4(), bottomLeft.ToVector4(), bottomRight.ToVector4()),
    };

    public Vector4 GetVector(string name) => _vectors?.GetValueOrDefault(name) ?? default;

    public void SetVector(string name, Vector4 value) => (_vectors ??= [])[name] = value;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._vectors = _vectors is null ? null : new(_vectors);
        return copy;
    }
}
