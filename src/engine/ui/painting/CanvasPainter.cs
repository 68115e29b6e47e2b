/*
 * Walks the object tree of each canvas and paints its graphics, parents before children, in three
 * sweeps: world pictures, world text, then the screen. DrawTree hands the matrix, alpha and
 * greyscale down as arguments, while the target, the pass and the count of covers are fields that
 * hold for the frame under way. Enter sets the surface's matrix outright for each rectangle, so
 * nothing relies on the matrix the last one left.
 */
using SkiaSharp;

namespace Engine;

/// <summary>Draws every canvas of the world onto a surface the size of the <see cref="Display"/>.</summary>
public sealed class CanvasPainter
{
    private const float Invisible = 0.004f;

    /// <summary>Outlines and shadows reach this far out of a rectangle.</summary>
    private const float Overhang = 24f;

    private static readonly WorldLocal<CanvasPainter?> Shared = new();

    private readonly Brush _brush = new();
    private readonly SKRoundRect _roundClip = new();
    private SKCanvas _target = null!;
    private float _restScale;
    /// <summary>
    /// Starts at ScreenCover.Count and drops as the walk meets covers that hide all; graphics are
    /// painted once it is zero or less. With one such cover on a screen canvas, both world sweeps
    /// and whatever comes before it on the screen are skipped.
    /// </summary>
    private int _coversAhead;
    private Pass _pass;

    private CanvasPainter()
    {
    }

    private enum Pass
    {
        WorldPictures,
        WorldText,
        Screen,
    }

    public static void Draw(SKCanvas target) => (Shared.Value ??= new CanvasPainter()).DrawCanvases(target);

    private void DrawCanvases(SKCanvas target)
    {
        // Where no GPU sent the last frame, what it let go is disposed here.
        GpuImages.DisposeRetired();
        // Layouts must settle before any canvas is walked, or children would be drawn in their old
        // places.
        UiLayout.RebuildNow();
        _target = target;
        _coversAhead = ScreenCover.Count;
        var saved = target.Save();

        // Alternating between bars and text over every creature costs several times as much as two sweeps do.
        Sweep(Pass.WorldPictures);
        Sweep(Pass.WorldText);
        Sweep(Pass.Screen);
        target.RestoreToCount(saved);
    }

    private void Sweep(Pass pass)
    {
        _pass = pass;
        foreach (var canvas in World.Current.System<CanvasSystem>().Canvases)
        {
            if (canvas.InWorld == (pass != Pass.Screen) && canvas.TryProject(out var toScreen))
            {
                _restScale = toScreen.M11;
                DrawTree(canvas.Transform, toScreen, 1f, greyscale: false);
            }
        }
    }

    private void DrawTree(Transform node, Matrix3x2 toScreen, float alpha, bool greyscale)
    {
        var components = node.SceneObject.Components;
        Graphic? graphic = null;
        Mask? mask = null;
        for (var i = 0; i < components.Count; i++)
        {
            // The first enabled graphic and mask count, while the alphas of groups multiply: 0.5
            // inside 0.5 gives 0.25. A cover is counted off here, before the check below, so its
            // own graphic is painted.
            if (components[i] is UiComponent { Enabled: true } part)
            {
                graphic ??= part as Graphic;
                mask ??= part as Mask;
                alpha *= part is CanvasGroup group ? group.Alpha : 1f;
                _coversAhead -= part is ScreenCover { HidesAll: true } ? 1 : 0;
                greyscale |= part is Control { Interactable: false, GreyWhenLocked: true };
            }
        }

        // Ends the whole branch, not just this graphic. The comparison is negated so that a
        // determinant that is NaN is caught too.
        if (alpha < Invisible || !(MathF.Abs(toScreen.GetDeterminant()) > 1e-6f))
        {
            return;
        }

        var inPass = _pass == Pass.Screen || graphic is Label == (_pass == Pass.WorldText);
        if (graphic is { Alpha: > Invisible } && inPass && _coversAhead <= 0)
        {
            DrawGraphic(graphic, toScreen, alpha, greyscale || graphic.Greyscale);
        }

        // Comes after the object's own graphic, so a mask clips its children and not itself. The
        // clip outlasts the matrices they set, until the restore.
        var saved = mask is null ? 0 : Clip(mask, toScreen);
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { SceneObject.IsActiveSelf: true } child)
            {
                // The child's matrix stands on the left because System.Numerics applies the left
                // one first.
                DrawTree(child, CanvasSpace.ToParent(child) * toScreen, alpha, greyscale);
            }
        }

        if (mask is not null)
        {
            _target.RestoreToCount(saved);
        }
    }

    private void DrawGraphic(Graphic graphic, Matrix3x2 toScreen, float alpha, bool greyscale)
    {
        // Enter must come first, as QuickReject judges the box by the matrix now set.
        var (matrix, box) = Enter(graphic.Rect, toScreen);
        if (!_target.QuickReject(SKRect.Inflate(box, Overhang, Overhang)))
        {
            var scale = MathF.Max(toScreen.X.Length(), toScreen.Y.Length());
            graphic.Paint(new PaintContext(_target, _brush, matrix, box, alpha, greyscale, scale, _restScale));
        }
    }

    private int Clip(Mask mask, Matrix3x2 toScreen)
    {
        var saved = _target.Save();
        _roundClip.SetRect(Enter(mask.Rect, toScreen).Box, mask.CornerRadius, mask.CornerRadius);
        _target.ClipRoundRect(_roundClip, antialias: mask.CornerRadius > 0f);
        return saved;
    }

    /// <summary>
    /// Puts the surface into a rectangle's own units, turned over so that y runs down as Skia expects.
    /// </summary>
    private (SKMatrix Matrix, SKRect Box) Enter(UiRect rect, Matrix3x2 m)
    {
        // Y is negated in the box and turned back against the display's height: with an identity
        // matrix and a height of 1080, y = 100 becomes -100 in the box and lands at 980 from the
        // top.
        var matrix = new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, Display.Size.Y - m.M32, 0f, 0f, 1f);
        _target.SetMatrix(in matrix);
        return (matrix, new SKRect(rect.Bounds.X, -rect.Bounds.Max.Y, rect.Bounds.Max.X, -rect.Bounds.Y));
    }
}
