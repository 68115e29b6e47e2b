using SkiaSharp;

namespace Skarn.Tests;

public class PainterTests : CanvasTest
{
    private readonly SKBitmap _pixels = new(960, 540);
    private readonly SKCanvas _target;

    public PainterTests() => _target = new SKCanvas(_pixels);

    [Fact]
    public void FillsMasksGroupsAndOrderShowInThePixels()
    {
        Show(() => Ui.Circle(200, Color.Rgb(0xFF0000)).Set(it => (it.Fill, it.FillAmount) = (FillMode.Radial, 0.25f)));
        Show(() => Ui.Box("Window").At(400, 200).With(new Mask(), Ui.Picture(null, 400, 400)));
        Show(() => Ui.Layer("Half").Set(it => it.Alpha = 0.5f).With(Ui.Picture(null).At(-400, 0)));
        Ui.Screen("Behind", order: -1).With(Ui.Picture(null).Stretch().Tinted(Color.Black));

        CanvasPainter.Draw(_target);

        Assert.Equal((SKColors.Red, SKColors.Black, SKColors.Black), (At(40, 40), At(40, -40), At(-40, 40)));
        Assert.Equal((SKColors.White, SKColors.Black), (At(400, 200), At(480, 200)));
        Assert.InRange(At(-400, 0).Green, 126, 129);
    }

    [Fact]
    public void ACoverSparesWhatIsBehindItOnlyWhileItIsSolid()
    {
        var made = 0;
        Show(() => Ui.Picture(Sprite.FromPixels("Behind", 1, 1, () => [0, 0, 0, (byte)made++])));
        var page = Show(() => Ui.Layer("Page").With(Ui.Backdrop(), Ui.Picture(null)));

        CanvasPainter.Draw(_target);
        Assert.Equal((0, SKColors.White), (made, At(0, 0)));

        page.Alpha = 0.9f;
        CanvasPainter.Draw(_target);
        Assert.Equal(1, made);
    }

    [Fact]
    public void AWorldCanvasIsDrawnWhereTheCameraSeesItsObject()
    {
        var camera = new SceneObject("Camera").At(0, 0, -50).Add<Camera>();
        var bar = Ui.Overhead("Bar").With(Ui.Picture(null));
        bar.Rect.Position = new Vector3(4, 3, 0);
        Step();

        CanvasPainter.Draw(_target);

        var place = camera.WorldToScreen(bar.Rect.Position);
        Assert.Equal(SKColors.White, _pixels.GetPixel((int)place.X, 540 - (int)place.Y));
        Assert.Equal(0, At(0, 0).Alpha);
    }

    [Fact]
    public void ASpriteIsMadeOnFirstDrawAndAStillScreenAllocatesNothing()
    {
        var made = 0;
        var sprite = Sprite.FromPixels("Dot", 1, 1, () => [0, 255, 0, (byte)(255 - made++)]);
        var score = Ui.Text();
        Show(() => Ui.Page("Title", null, [score.At(0, 300), Ui.Toast(out _, out _, out _), Ui.Picture(sprite)]).Root);
        Assert.Equal(0, made);

        for (var frame = 0; frame < 3; frame++)
        {
            Frame();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((1, SKColors.Lime), (made, At(0, -72)));

        void Frame()
        {
            score.SetNumber(42, "x");
            CanvasPainter.Draw(_target);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALabelShowsNothingOfTheOneWrittenBeforeIt(bool inAtlas)
    {
        using var atlas = new CpuAtlas();
        LabelAtlas.Use(inAtlas ? atlas : null);
        var alone = Show(() => Ui.Text("i i").At(0, 300));
        CanvasPainter.Draw(_target);
        var expected = _pixels.Bytes;

        alone.Text = "WWWWW";
        CanvasPainter.Draw(_target);
        CanvasPainter.Draw(_target);
        alone.Text = "i i";
        CanvasPainter.Draw(_target);
        _target.Clear();
        CanvasPainter.Draw(_target);

        Assert.Contains(expected, channel => channel != 0);
        Assert.True(expected.SequenceEqual(_pixels.Bytes));
    }

    [Fact]
    public void ALabelInTheAtlasLooksAsOneWithAPictureOfItsOwn()
    {
        using var atlas = new CpuAtlas();
        LabelAtlas.Use(atlas);
        Show(() => Ui.Text("Player").At(0, 300));
        Show(() => Ui.Text("-18").At(-200, 0).Set(label => label.Color = Color.Rgb(0xFFC040)));
        Show(() => Ui.Text("480").At(200, -100).Set(label => label.Outline = 3f));
        CanvasPainter.Draw(_target);
        var ownImages = _pixels.Bytes;

        // Moved in before the next frame draws.
        _target.Clear();
        CanvasPainter.Draw(_target);

        Assert.Equal(3, atlas.Writes);
        Assert.Contains(ownImages, channel => channel != 0);
        Assert.True(ownImages.SequenceEqual(_pixels.Bytes));
    }

    public override void Dispose()
    {
        LabelAtlas.Use(null);
        _target.Dispose();
        _pixels.Dispose();
        base.Dispose();
    }

    private SKColor At(float x, float y) => _pixels.GetPixel((int)Pixel(x, y).X, 540 - (int)Pixel(x, y).Y);

    /// <summary>An atlas in memory, magenta where nothing was written, which would show at a wrong edge.</summary>
    private sealed class CpuAtlas : IAtlasTexture, IDisposable
    {
        private readonly SKBitmap _pixels = new(512, 512);
        private SKImage? _image;

        public CpuAtlas() => _pixels.Erase(SKColors.Magenta);

        public int Side => _pixels.Width;

        public int Writes { get; private set; }

        public SKImage Image => _image ??= SKImage.FromBitmap(_pixels);

        public void Write(SKPixmap pixels, SKPointI at)
        {
            using var canvas = new SKCanvas(_pixels);
            using var written = SKImage.FromPixels(pixels);
            using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
            canvas.DrawImage(written, at.X, at.Y, SKSamplingOptions.Default, paint);
            _image?.Dispose();
            (_image, Writes) = (null, Writes + 1);
        }

        public void Dispose()
        {
            _image?.Dispose();
            _pixels.Dispose();
        }
    }
}
