/*
 * Draws one SVG at each size that is needed and packs the PNGs into two icon containers, written
 * byte by byte. Create sets up the command, whose action, Write, loads the picture and saves both
 * files. Both containers get their images from Png: Ico is handed them in the order of
 * WindowsSizes, while Icns draws its own from MacSizes.
 */
using System.Buffers.Binary;
using System.CommandLine;
using SkiaSharp;
using Svg.Skia;

namespace Skarn.Playtest;

/// <summary>Draws the program's icon files for Windows and macOS from the game's own icon art.</summary>
public static class IconsVerb
{
    private const string Art = "art/Brand/Icon.svg";

    // Windows picks the nearest size for the taskbar, the desktop and Explorer's views.
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // macOS names each size, and each double density, by a code of its own.
    private static readonly (string Code, int Size)[] MacSizes =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128), ("ic08", 256),
        ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Required = true, HelpName = "DIR" };
        var command = new Command("icons", $"Writes Skarn.ico and Skarn.icns from {Art}.") { folder };
        command.SetAction(parsed => Write(parsed.GetValue(folder)!));
        return command;
    }

    /// <summary>
    /// Missing or unreadable art throws before the folder is created. Icon files that are already
    /// there are overwritten.
    /// </summary>
    private static int Write(string folder)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(ContentFolder.Shipped.ReadText(Art) ?? throw new PlaytestException($"No {Art}."))
            ?? throw new PlaytestException($"{Art} cannot be read.");
        Directory.CreateDirectory(folder);
        byte[][] windowsImages = [.. WindowsSizes.Select(size => Png(picture, size))];
        File.WriteAllBytes(Path.Combine(folder, "Skarn.ico"), Ico(windowsImages));
        File.WriteAllBytes(Path.Combine(folder, "Skarn.icns"), Icns(picture));
        return Verdict.Print(new { Windows = WindowsSizes.Length, Mac = MacSizes.Length }, []);
    }

    private static byte[] Png(SKPicture picture, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        // The longer side decides, so the drawing keeps its proportions and fits: 512 by 256 at
        // size 64 is scaled by 0.125 to 64 by 32, and the rest stays transparent.
        var scale = size / Math.Max(picture.CullRect.Width, picture.CullRect.Height);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A directory of images, each kept as a PNG, as Windows has read them since Vista.</summary>
    private static byte[] Ico(byte[][] images)
    {
        const int Header = 6, Entry = 16;
        using var ico = new MemoryStream();
        using var writer = new BinaryWriter(ico);
        writer.Write((short)0);
        writer.Write((short)1);
        writer.Write((short)images.Length);
        // Image data starts after the header and all entries: with seven images, at 6 + 16 * 7 =
        // 118. Each entry then moves the offset on by its image's length, so the images must
        // follow in the same order.
        var offset = Header + Entry * images.Length;
        for (var i = 0; i < images.Length; i++)
        {
            // A side has one byte, which can't hold 256. The format reads 0 as 256, and the
            // remainder gives just that, while 48 stays 48. The index ties each image to its place
            // in WindowsSizes.
            var side = (byte)(WindowsSizes[i] % 256);
            writer.Write([side, side, 0, 0]);
            // One colour plane, then 32 bits a pixel. The casts matter, since they make the writer
            // put down two bytes instead of four.
            writer.Write((short)1);
            writer.Write((short)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }

        foreach (var image in images)
        {
            writer.Write(image);
        }

        return ico.ToArray();
    }

    /// <summary>A big-endian list of coded entries, each with its length, that holds PNGs.</summary>
    private static byte[] Icns(SKPicture picture)
    {
        // The four zeros hold the place of the file's length, which is known only once every entry
        // is in.
        List<byte> icns = [.. "icns"u8, 0, 0, 0, 0];
        foreach (var (code, size) in MacSizes)
        {
            var png = Png(picture, size);
            icns.AddRange(System.Text.Encoding.ASCII.GetBytes(code));
            // An entry's length counts its own code and length field, 8 bytes, so a PNG of 1000
            // bytes is entered as 1008.
            icns.AddRange(BigEndian(png.Length + 8));
            icns.AddRange(png);
        }

        var whole = icns.ToArray();
        // Fills in the zeros after the four letters. This length covers the whole file, its 8
        // leading bytes included.
        BigEndian(whole.Length).CopyTo(whole, 4);
        return whole;
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
