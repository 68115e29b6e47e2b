namespace Skarn.Playtest;

/// <summary>Finds what a player would take for a broken screen.</summary>
public static class ScreenChecks
{
    public static List<string> Faults()
    {
        var widgets = ScreenReader.Widgets();

        // Whatever lies under a popup's backdrop is out of reach on purpose.
        var front = widgets.FindLast(IsBackdrop)?.Order ?? -1;
        return
        [
            .. from widget in widgets
               let fault = TextFault(widget) ?? PictureFault(widget)
                   ?? (widget.Order > front ? ReachFault(widget) : null)
               where fault is not null
               select $"{widget.Path}: {fault}",
        ];
    }

    private static bool IsBackdrop(Widget widget) =>
        widget.VisiblePart.Width > Display.Width * 0.95f && widget.VisiblePart.Height > Display.Height * 0.95f
        && (widget.IsPressable || widget.Object.Get<Graphic>() is { Enabled: true, BlocksPointer: true });

    private static string? TextFault(Widget widget) => widget.Label switch
    {
        { Literal: false } label when label.Text.Contains("SID_") || label.Text.Contains("{0}") =>
            $"raw text \"{widget.Text}\"",
        { HasMissingGlyph: true } => $"missing glyph in \"{widget.Text}\"",
        { Overflows: true } => $"\"{widget.Text}\" overflows",
        _ => null,
    };

    private static string? PictureFault(Widget widget) =>
        widget.IsOnScreen
        && widget.Object.Get<Image>() is { Enabled: true, NeedsSprite: true, Sprite: null, Alpha: > 0f }
            ? "missing picture"
            : null;

    private static string? ReachFault(Widget widget)
    {
        var canBeBroughtIntoView = widget.Object.GetInParent<Mask>() is not null
            || widget.Object.GetInParent<ScrollView>() is not null
            || widget.Object.GetInParent<Canvas>() is { InWorld: true };
        if (!widget.IsPressable || (canBeBroughtIntoView && !widget.Clip.Contains(widget.Bounds.Center)))
        {
            return null;
        }

        var middle = widget.Bounds.Center;
        return !widget.Clip.Contains(middle) ? "control off the screen"
            : widget.PressPoint() is null ? $"control out of reach, under {HitTest.At(middle)?.Name ?? "nothing"}"
            : null;
    }
}
