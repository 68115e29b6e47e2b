using SkiaSharp;

namespace Engine;

/// <summary>A texture that the platform lends for labels: written into in place, never drawn into.</summary>
public interface IAtlasTexture
{
    int Side { get; }

    /// <summary>The whole texture, as the canvas draws it.</summary>
    SKImage Image { get; }

    /// <summary>Copies pixels in, before the frame has drawn anything.</summary>
    void Write(SKPixmap pixels, SKPointI at);
}

/// <summary>
/// Small labels kept in one texture, so that a sweep of them is drawn from it in a few draws instead of one a label:
/// in software each draw, and each texture that a label would have of its own, costs the frame thread. A label
/// written anew is drawn from its own image for a frame and moved in at the start of the next: a software driver
/// writes into a texture that an earlier frame drew from only once all the drawing in hand is done.
/// </summary>
public sealed class LabelAtlas
{
    /// <summary>A label wider or taller than this keeps an image of its own.</summary>
    internal const int LargestSide = 256;

    private static readonly WorldLocal<LabelAtlas?> Shared = new();

    private readonly ShelfPacker _packer;
    private readonly List<SKRectI> _letGo = [];
    private readonly List<LabelPicture> _waiting = [];

    private LabelAtlas(IAtlasTexture texture)
    {
        Texture = texture;
        _packer = new ShelfPacker(texture.Side);
    }

    /// <summary>Null where the canvas has no GPU.</summary>
    public static LabelAtlas? Current => Shared.Value;

    public IAtlasTexture Texture { get; }

    /// <summary>Lent to each picture in turn as it moves in, so that moving makes no garbage.</summary>
    internal SKPixmap Pixels { get; } = new();

    public long Bytes => 4L * Texture.Side * Texture.Side;

    /// <summary>For the world that runs: each starts with an empty one. Labels in another are written anew.</summary>
    public static void Use(IAtlasTexture? texture) => Shared.Value = texture is null ? null : new LabelAtlas(texture);

    internal static bool Fits(SKRectI slot, int width, int height) =>
        ShelfPacker.Rounded(width, height) is var size && size.Width == slot.Width && size.Height <= slot.Height;

    /// <summary>Moves in the labels written in the last frame. Call before the frame draws anything.</summary>
    public void MoveWaiting()
    {
        foreach (var picture in _waiting)
        {
            picture.MoveInto(this);
        }

        _waiting.Clear();
    }

    /// <returns>False where a picture of this size keeps an image of its own.</returns>
    internal bool Enqueue(LabelPicture picture, SKSizeI size)
    {
        if (size.Width > LargestSide || size.Height > LargestSide)
        {
            return false;
        }

        _waiting.Add(picture);
        return true;
    }

    internal SKRectI? Take(int width, int height) => _packer.Take(width, height);

    /// <summary>Free from the next frame: this one may still draw what is there.</summary>
    internal void LetGo(SKRectI slot) => _letGo.Add(slot);

    /// <summary>Once the frame has been sent.</summary>
    internal void FreeLetGo()
    {
        foreach (var slot in _letGo)
        {
            _packer.Free(slot);
        }

        _letGo.Clear();
    }
}
