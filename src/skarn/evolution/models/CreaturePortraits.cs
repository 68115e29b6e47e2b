using SkiaSharp;

namespace EVO;

/// <summary>
/// Paints a portrait when it is first drawn. The first one also starts the rest in the background, because the
/// evolution grid shows them all at once and would stall on opening.
/// </summary>
internal sealed class CreaturePortraits
{
    public const string Address = "CreaturePortraits";

    private const int Size = 320;

    private static readonly PortraitView View = new(Yaw: 32f, Pitch: 15f);

    private readonly List<Lazy<SKImage>> _images = [];
    private bool _paintingAhead;

    public Sprite Add(string uid, Lazy<CreatureModel> model)
    {
        var image = new Lazy<SKImage>(() => PortraitPainter.Paint(model.Value.CloseUpMesh.Value, View, Size));
        _images.Add(image);
        return Sprite.FromDrawing(uid, new Vector2(Size), canvas =>
        {
            canvas.DrawImage(image.Value, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            PaintAhead();
        });
    }

    public void PaintAhead()
    {
        if (!_paintingAhead)
        {
            _paintingAhead = true;

            // A failure stays in its Lazy, and is reported when that portrait is drawn.
            _ = Task.Run(() => _images.ForEach(image => _ = image.Value));
        }
    }
}
