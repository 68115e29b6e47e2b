using System.Runtime.InteropServices;

namespace Skarn.Desktop;

/// <summary>Tells for how many frames the rigid meshes, the light and the camera have not changed.</summary>
internal sealed class StillScenery
{
    private List<Piece> _pieces = [];
    private List<Piece> _previous = [];
    private (Matrix4x4 View, Lighting Lighting, Color Sky, PixelSize Size) _setting;

    public int Frames { get; private set; }

    public void Watch(DrawList list, in Lighting lighting, Color sky, PixelSize size)
    {
        (_pieces, _previous) = (_previous, _pieces);
        _pieces.Clear();
        foreach (var (mesh, material, world, bones, _) in list.Opaque)
        {
            if (bones is null)
            {
                _pieces.Add(new Piece(mesh, material, world, material.Color, material.AddColor));
            }
        }

        var setting = (list.View.ViewProjection, lighting, sky, size);
        var isSame = setting == _setting
            && CollectionsMarshal.AsSpan(_pieces).SequenceEqual(CollectionsMarshal.AsSpan(_previous));
        (_setting, Frames) = (setting, isSame ? Frames + 1 : 0);
    }

    private readonly record struct Piece(Mesh Mesh, Material Material, Matrix4x4 World, Color Color, Color AddColor);
}
