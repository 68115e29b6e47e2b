/*
 * Rasterises a mesh in software into a bitmap of twice the wanted size, then shrinks it to smooth
 * the edges. Paint owns the bitmap and the depth buffer; Draw projects the vertices into pixels,
 * fills the surface and then the outline hull, and Fill keeps the nearest colour for each pixel.
 * Depth grows away from the viewer throughout, and both passes share one depth buffer, which must
 * be reset before the first triangle.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>Draws a mesh with toon light and an outline on the processor, so a picture needs no display.</summary>
public sealed class PortraitPainter
{
    private const int Supersampling = 2;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(-0.42f, -0.72f, -0.55f));
    private static readonly Vector3 ShadowTint = new(0.68f, 0.66f, 0.86f);
    private static readonly Vector3 Ink = Color.Rgb(0x1B1633).ToVector4().AsVector3();

    private readonly int _size;
    /// <summary>
    /// Rented, so it may be longer than the picture needs; rows are _size apart whatever its
    /// length.
    /// </summary>
    private readonly float[] _depths;

    private PortraitPainter(int size, float[] depths) => (_size, _depths) = (size, depths);

    /// <summary>A square picture with a clear background.</summary>
    public static SKImage Paint(Mesh mesh, PortraitView view, int size)
    {
        var fine = size * Supersampling;
        var depths = ArrayPool<float>.Shared.Rent(fine * fine);
        // A rented array can hold old values, and any depth left in it would hide new triangles.
        Array.Fill(depths, float.MaxValue);
        using var large = new SKBitmap(fine, fine, SKColorType.Rgba8888, SKAlphaType.Premul);
        large.Erase(SKColors.Empty);
        new PortraitPainter(fine, depths).Draw(mesh, view, MemoryMarshal.Cast<byte, uint>(large.GetPixelSpan()));
        ArrayPool<float>.Shared.Return(depths);

        using var small = large.Resize(new SKSizeI(size, size), new SKSamplingOptions(SKFilterMode.Linear));
        return SKImage.FromBitmap(small);
    }

    private void Draw(Mesh mesh, PortraitView view, Span<uint> pixels)
    {
        // From a share of the picture to fine pixels: 0.015 at size 128 is 0.015 * 256 = 3.84.
        var outline = view.Outline * _size;
        var count = mesh.Vertices.Length;
        var (surface, hull) = (ArrayPool<Corner>.Shared.Rent(count), ArrayPool<Corner>.Shared.Rent(count));
        // The margin leaves room for the hull, which reaches one outline width beyond the surface,
        // plus four fine pixels.
        Project(mesh, view.Rotation, margin: outline + Supersampling * 2, surface);

        // The outline is the inside of a slightly swollen copy, sunk so that it spares small features.
        var (sink, ink) = (new Vector3(0f, 0f, outline * 1.5f), new Vector4(Ink, 1f));
        for (var i = 0; i < count; i++)
        {
            // Adding to z pushes the hull away from the viewer, so the surface wins wherever the
            // two nearly meet.
            hull[i] = new Corner(surface[i].Position + surface[i].Normal * outline + sink, default, ink);
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Fill(surface[indices[i]], surface[indices[i + 1]], surface[indices[i + 2]], pixels);
        }

        for (var i = 0; i < indices.Length; i += 3)
        {
            // The last two corners are swapped, so Fill drops the hull's near side and keeps its
            // far side, which shows only past the silhouette or behind a step in depth.
            Fill(hull[indices[i]], hull[indices[i + 2]], hull[indices[i + 1]], pixels);
        }

        ArrayPool<Corner>.Shared.Return(surface);
        ArrayPool<Corner>.Shared.Return(hull);
    }

    /// <summary>Fills the first corners, one for each vertex, with their places in pixels.</summary>
    private void Project(Mesh mesh, Matrix4x4 rotation, float margin, Corner[] corners)
    {
        var count = mesh.Vertices.Length;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (var i = 0; i < count; i++)
        {
            var vertex = mesh.Vertices[i];
            var position = Vector3.Transform(vertex.Position, rotation);
            // Emissive travels in the alpha slot, so it is interpolated with the colour and
            // reaches Shade as W.
            var paint = vertex.Color.WithAlpha(vertex.Emissive).ToVector4();
            corners[i] = new Corner(position, Vector3.TransformNormal(vertex.Normal, rotation), paint);
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        }

        // One scale for both axes, set by the larger extent, keeps the proportions and fits the
        // mesh inside the margins.
        var scale = (_size - 2f * margin) / MathF.Max(max.X - min.X, max.Y - min.Y);
        var shift = new Vector3(_size / 2f) - (min + max) / 2f * scale;
        for (var i = 0; i < count; i++)
        {
            corners[i] = corners[i] with { Position = corners[i].Position * scale + shift };
        }
    }

    // Optimised from the first call: a portrait is done before the runtime would get round to it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(in Corner a, in Corner b, in Corner c, Span<uint> pixels)
    {
        Vector3 p = a.Position, toB = b.Position - p, toC = c.Position - p;
        // Twice the signed area on screen. The portrait's rotation mirrors space, so triangles
        // that face the viewer come out positive; those turned away or seen edge-on are skipped.
        var area = toB.X * toC.Y - toB.Y * toC.X;
        if (area <= 0f)
        {
            return;
        }

        var min = Vector3.Min(p, Vector3.Min(b.Position, c.Position));
        var max = Vector3.Max(p, Vector3.Max(b.Position, c.Position));
        // Clamping to the picture keeps the unchecked pixel loop below within the buffers.
        int left = Math.Max(0, (int)min.X), right = Math.Min(_size - 1, (int)max.X);
        int top = Math.Max(0, (int)min.Y), bottom = Math.Min(_size - 1, (int)max.Y);
        float stepB = toC.Y / area, stepC = -toB.Y / area;
        for (var y = top; y <= bottom; y++)
        {
            float dx = left + 0.5f - p.X, dy = y + 0.5f - p.Y;
            // Weights of b and c at the pixel's centre, a having the rest. They are linear in x,
            // so each step to the right adds a constant instead of solving again.
            float shareB = (dx * toC.Y - dy * toC.X) / area, shareC = (toB.X * dy - toB.Y * dx) / area;
            for (var x = left; x <= right; x++, shareB += stepB, shareC += stepC)
            {
                // A little slack, or rounding leaves pinholes along shared edges.
                if (shareB < -1e-4f || shareC < -1e-4f || shareB + shareC > 1.0001f)
                {
                    continue;
                }

                var depth = p.Z + toB.Z * shareB + toC.Z * shareC;
                var index = y * _size + x;
                // Strictly nearer, so on equal depth the triangle drawn first stays; that favours
                // the surface over the hull.
                if (depth < _depths[index])
                {
                    var shareA = 1f - shareB - shareC;
                    _depths[index] = depth;
                    pixels[index] = Shade(
                        a.Normal * shareA + b.Normal * shareB + c.Normal * shareC,
                        a.Paint * shareA + b.Paint * shareB + c.Paint * shareC);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Shade(Vector3 normal, Vector4 paint)
    {
        var color = paint.AsVector3();
        if (paint.W < 0.99f)
        {
            // A blend of unit normals is shorter than one, which would shift the thresholds below.
            normal = Vector3.Normalize(normal);
            var facing = Vector3.Dot(normal, ToLight);
            // A narrow ramp makes the two tones: full shadow tint up to a facing of 0.18, full
            // light from about 0.26.
            var light = Vector3.Lerp(ShadowTint, Vector3.One, Maths.Clamp01((facing - 0.18f) * 12f));
            var sheen = Maths.Clamp01((facing - 0.9f) * 20f) * 0.07f;
            // The rim needs a normal that is nearly side-on or turned away (z above -0.42) and
            // points right on screen, away from the light.
            var rim = Maths.Clamp01((normal.Z + 0.42f) * 8f) * Maths.Clamp01(normal.X * 1.5f) * 0.14f;
            var lit = color * light * (0.95f + 0.08f * facing) + new Vector3(sheen + rim);
            color = Vector3.Lerp(lit, color, paint.W);
        }

        // Capped first, since a channel above 255 would spill into the next one's bits. Red goes
        // in the lowest byte, matching Rgba8888 on a little-endian machine.
        color = Vector3.Min(color, Vector3.One) * 255f;
        return (uint)color.X | (uint)color.Y << 8 | (uint)color.Z << 16 | 0xFF000000;
    }

    /// <param name="Paint">The colour, with the glow in place of alpha.</param>
    private readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector4 Paint);
}
