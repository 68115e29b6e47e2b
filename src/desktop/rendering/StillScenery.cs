using System.Runtime.InteropServices;

namespace Skarn.Desktop;

/// <summary>
/// Tells for how many frames the rigid meshes that stand still, the holes in them, the light and the camera have not
/// changed.
/// </summary>
internal sealed class StillScenery
{
    /// <summary>Long enough that a camera which only pauses does not pay for a picture of the scenery.</summary>
    public const int FramesBeforeKeeping = 30;

    private List<Piece> _pieces = [];
    private List<Piece> _previous = [];
    private readonly Vector4[] _opened = new Vector4[SightHoles.Most * 2];
    private List<Vector4> _holes = [];
    private List<Vector4> _previousHoles = [];
    private (Matrix4x4 View, Lighting Lighting, Color Sky, PixelSize Size) _setting;

    public int Frames { get; private set; }

    /// <summary>Frames since a page last hid the scene, counted up to <see cref="Sprite.HiddenGoneFrames"/>.</summary>
    public int FramesShown { get; private set; } = Sprite.HiddenGoneFrames;

    /// <summary>
    /// Whether a picture of the scenery pays. A page that hid the scene lets go of its pictures only once they have
    /// been hidden for a while, and a picture made before then would be held beside them.
    /// </summary>
    public bool IsWorthKeeping => Frames >= FramesBeforeKeeping && FramesShown >= Sprite.HiddenGoneFrames;

    public void Hide() => FramesShown = 0;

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
        FramesShown = Math.Min(FramesShown + 1, Sprite.HiddenGoneFrames);
    }

    private readonly record struct Piece(Mesh Mesh, Material Material, Matrix4x4 World, Color Color, Color AddColor);
}
