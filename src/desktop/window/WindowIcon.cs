using SkiaSharp;
using Svg.Skia;

namespace Skarn.Desktop;

public static class WindowIcon
{
    private const int Side = 128;

    public static void Apply(GameWindow window)
    {
        using var svg = new SKSvg();
        if (Assets.Content.ReadText("art/Brand/Icon.svg") is { } markup && svg.FromSvg(markup) is { } picture)
        {
            var scale = SKMatrix.CreateScale(Side / picture.CullRect.Width, Side / picture.CullRect.Height);
            using var image = SKImage.FromPicture(picture, new SKSizeI(Side, Side), scale);
            window.SetIcon(image);
        }
    }
}
