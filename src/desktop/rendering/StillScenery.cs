using System.Runtime.InteropServices;

namespace Skarn.Desktop;

/// <summary>
/// Tells for how many frames the rigid meshes that stand still, the holes in them, the light and the camera have not
/// changed.
/// </summary>
internal sealed class StillScenery
{
    private List<Piece> _pieces = [];
    private List<Piece> _previous = [];
    private readonly Vector4[] _opened = new Vector4[SightHoles.Most * 2];
    private List<Vector4> _holes = [];
    private List<Vector4> _previousHoles = [];
    private (Matrix4x4 View, Lighting Lighting, Color Sky, PixelSize Size) _setting;

    public int Frames { get; private set; }

    public void Watch(DrawList list, SightHoles holes, in Lighting lighting, Color sky, PixelSize size)
    {
        (_pieces, _previous, _holes, _previousHoles) = (_previous, _pieces, _previousHoles, _holes);
        _pieces.Clear();
        _holes.Clear();
        foreach (var draw in list.Opaque)
        {
            var (mesh, material, world, bones, _) = draw;
            if (bones is null && !material.Sways)
            {
                _pieces.Add(new Piece(mesh, material, world, material.Color, material.AddColor));
                if (material.GivesSight)
                {
                    _holes.AddRange(_opened.AsSpan(0, holes.Into(draw, _opened) * 2));
                }
            }
        }

        var setting = (list.View.ViewProjection, lighting, sky, size);
        var isSame = setting == _setting
            && CollectionsMarshal.AsSpan(_pieces).SequenceEqual(CollectionsMarshal.AsSpan(_previous))
            && CollectionsMarshal.AsSpan(_holes).SequenceEqual(CollectionsMarshal.AsSpan(_previousHoles));
        (_setting, Frames) = (setting, isSame ? Frames + 1 : 0);
    }

    private readonly record struct Piece(Mesh Mesh, Material Material, Matrix4x4 World, Color Color, Color AddColor);
}
