namespace Skarn;

/// <summary>Everything of a field that is only for the eye, merged into chunks that the camera can cull.</summary>
public sealed record Scenery(
    IReadOnlyList<Mesh> Props,
    IReadOnlyList<Mesh> Swaying,
    IReadOnlyList<Mesh> Ground,
    IReadOnlyList<Mesh> Shadows,
    IReadOnlyDictionary<string, Mesh> MarkerProps)
{
    /// <param name="givesSight">Whether props open round the creatures behind them. The lobby needs not.</param>
    public void AddTo(Field field, bool givesSight)
    {
        // The ground goes after all that stands on it, so that hidden ground is never shaded.
        var ground = new Material { Shading = Shading.Unlit, Order = 10 };
        var shadow = new Material { Shading = Shading.Unlit, Blending = Blending.Transparent, Order = -10 };
        var props = new Material { GivesSight = givesSight };
        var swaying = new Material { GivesSight = givesSight, Sways = true };
        var parent = field.Root.Add(new SceneObject("Scenery"));
        var layers = new[] { (Props, props), (Swaying, swaying), (Ground, ground), (Shadows, shadow) };
        foreach (var (meshes, material) in layers)
        {
            foreach (var mesh in meshes)
            {
                parent.Add(new MeshRenderer { Mesh = mesh, Material = material });
            }
        }

        foreach (var (name, mesh) in MarkerProps)
        {
            field.Marker(name).SceneObject.Add(new SceneObject("Prop") { new MeshRenderer { Mesh = mesh } });
        }
    }
}
