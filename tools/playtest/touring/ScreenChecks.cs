/*
 * Checks the widgets that ScreenReader finds and describes each fault in a line that starts with
 * the widget's path. Faults looks at a single moment, for broken text, missing pictures and
 * controls that can't be pressed. SmallPrint may move the game on by a frame, as it has to compare
 * two moments.
 */
namespace Skarn.Playtest;

/// <summary>Finds what a player would take for a broken screen.</summary>
public static class ScreenChecks
{
    public static List<string> Faults()
    {
        var widgets = ScreenReader.Widgets();

        // Whatever lies under a popup's backdrop is out of reach on purpose.
        var front = widgets.FindLast(IsBackdrop)?.Order ?? -1;
        // A widget gets one fault at most, the first of text, picture and reach. Only reach
        // depends on the backdrop; with none, front is -1 and every order from 0 up is checked.
        return
        [
            .. from widget in widgets
               let fault = TextFault(widget) ?? PictureFault(widget)
                   ?? (widget.Order > front ? ReachFault(widget) : null)
               where fault is not null
               select $"{widget.Path}: {fault}",
        ];
    }

    /// <summary>Steps a frame if it must, to tell text that rests too small from text that is popping up.</summary>
    public static List<string> SmallPrint(GameDriver game)
    {
        // Path, text and size are noted before the step, since the widget's object may be gone
        // after it.
        var small = ScreenReader.Widgets()
            .Where(widget => widget is { IsOnScreen: true, Label: not null })
            .Select(widget => (Widget: widget, widget.Path, widget.Text, Size: ShownSize(widget)))
            .Where(text => text.Size < Label.SmallestReadable - 0.1f).ToList();
        game.Step(small.Count > 0 ? 1 : 0);
        // Only a size that is exactly the same a frame later counts as at rest. Text that went
        // from 12 to 14 units is still growing and is left out.
        return
        [
            .. from text in small
               where text.Widget.Object != null && ShownSize(text.Widget) == text.Size
               select $"{text.Path}: \"{text.Text}\" is only {text.Size:0.#} units high",
        ];
    }

    /// <summary>Text in the world is as large as the camera makes it, so only its own size counts.</summary>
    private static float ShownSize(Widget widget) => widget.Object.Require<Label>().ShownFontSize
        * (widget.Object.GetInParent<Canvas>() is { InWorld: true } ? 1f : widget.Object.Transform.WorldScale.Y);

    /// <summary>
    /// It must cover over 95 % of both sides, so more than 1216 by 684 on a display of 1280 by 720,
    /// and also take the pointer.
    /// </summary>
    private static bool IsBackdrop(Widget widget) =>
        widget.VisiblePart.Width > Display.Width * 0.95f && widget.VisiblePart.Height > Display.Height * 0.95f
        && (widget.IsPressable || widget.Object.Get<Graphic>() is { Enabled: true, BlocksPointer: true });

    /// <summary>
    /// The first match wins. Text marked as literal may hold such raw marks, but is still checked
    /// for glyphs and overflow.
    /// </summary>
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
        // What sits in a mask, a scroll view or the world may be out of view for now, which is no
        // fault. Once its centre is in view, it must be pressable like the rest.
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
