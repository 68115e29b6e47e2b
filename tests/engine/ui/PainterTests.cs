/*
 * Draws canvases into an in-memory bitmap and reads pixels back. Each test builds widgets, calls
 * CanvasPainter.Draw on _target and examines _pixels, using At for positions in canvas units.
 * Pixel factories that count their calls show when a sprite is really made.
 */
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
        // Made last but ordered below the rest, this black sheet shows wherever the other widgets
        // leave gaps, and it makes half-transparent white come out near 127.
        Ui.Screen("Behind", order: -1).With(Ui.Picture(null).Stretch().Tinted(Color.Black));

        CanvasPainter.Draw(_target);

        Assert.Equal((SKColors.Red, SKColors.Black, SKColors.Black), (At(40, 40), At(40, -40), At(-40, 40)));
        // 80 units from the window's centre lies inside the 400 wide picture but outside the
        // masking box.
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
        // The factory has not run, so the covered sprite was skipped rather than painted over.
        // Below full alpha it has to be drawn.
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

        // The first frames may allocate while the sprite is made, so the measured frame comes
        // after them.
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

    [Fact]
    public void ALabelShowsNothingOfTheOneWrittenBeforeIt()
    {
        var alone = Show(() => Ui.Text("i i").At(0, 300));
        CanvasPainter.Draw(_target);
        var expected = _pixels.Bytes;

        alone.Text = "WWWWW";
        CanvasPainter.Draw(_target);
        alone.Text = "i i";
        _target.Clear();
        CanvasPainter.Draw(_target);

        // Two blank bitmaps would be equal as well, so something must have been drawn.
        Assert.Contains(expected, channel => channel != 0);
        Assert.True(expected.SequenceEqual(_pixels.Bytes));
    }

    public override void Dispose()
    {
        // The canvas goes before the bitmap it draws into.
        _target.Dispose();
        _pixels.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Converts units to a pixel and turns the row over, since bitmap rows count from the top: (40,
    /// -40) is pixel (500, 250) counted from below, hence row 290.
    /// </summary>
    private SKColor At(float x, float y) => _pixels.GetPixel((int)Pixel(x, y).X, 540 - (int)Pixel(x, y).Y);
}
