namespace Skarn;

/// <summary>Everything of a field that is only for the eye, merged into chunks that the camera can cull.</summary>
public sealed record Scenery(
    IReadOnlyList<Mesh> Props,
    IReadOnlyList<Mesh> Swaying,
    IReadOnlyList<Mesh> Ground,
    IReadOnlyList<Mesh> Flowing,
    IReadOnlyList<Mesh> Shadows,
    IReadOnlyDictionary<string, Mesh> MarkerProps)
{
    /// <param name="isBattle">
    /// Whether props open round the creatures behind them, and sway and flow. The lobby's stage needs no holes, and is
    /// kept as a still picture for as long as its camera rests.
    /// </param>
    public void AddTo(Field field, bool isBattle)
    {
        // The ground goes after all that stands on it, so that hidden ground is never shaded.
        var ground = new Material { Shading = Shading.Unlit, Order = 10 };
        var flowing = new Material { Shading = Shading.Unlit, Order = 10, Sways = isBattle };
        var shadow = new Material { Shading = Shading.Unlit, Blending = Blending.Transparent, Order = -10 };
        var props = new Material { GivesSight = isBattle };
        var swaying = new Material { GivesSight = isBattle, Sways = isBattle };
        var parent = field.Root.Add(new SceneObject("Scenery"));
        var layers = new[]
        {
            (Props, props), (Swaying, swaying), (Ground, ground), (Flowing, flowing), (Shadows, shadow),
        };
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
