/*
 * Builds the controls that a pointer works: a slider, a scroll bar, a text field and a stick. Each
 * method composes pictures with the kit's helpers, catches the parts that must move or change
 * through As(out ...), and hands them to the component that drives them. The caller gets that
 * component back, not the box around it.
 */
namespace Skarn;

public static partial class Ui
{
    /// <summary>A bar with a handle to drag.</summary>
    public static Slider Slider(Color color, float width = 400f) =>
        Bar(color, width, 36f).Named("Slider")
            .With(Picture(Faces.Disc(Color.White, 64f), 64f, 64f).Named("Handle").On(Align.Left).As(out var handle))
            .With(new SliderGrip())
            .Set(slider => slider.Handle = handle.Rect);

    /// <summary>Shows how far a sideways view has scrolled, and scrolls it when dragged.</summary>
    public static Slider ScrollBar(ScrollView view, float width)
    {
        const float Thumb = 280f;
        var slider = new Slider();
        // The box is one thumb narrower than the track, so the track overhangs it by 140 at either
        // end and a thumb centred on the box's edge ends flush with the track. At a width of 1000
        // the box is 720 wide.
        Box("ScrollBar", width - Thumb, 56f).With(
            Picture(Faces.Track(), width, 28f),
            Icon("ArrowLeft", 44f).On(Align.Left, -Thumb / 2f - 32f),
            Icon("ArrowRight", 44f).On(Align.Right, Thumb / 2f + 32f),
            Picture(Faces.Button(Palette.Advert), Thumb, 36f).On(Align.Left).Set(it => it.BlocksPointer = true)
                .As(out var thumb),
            slider,
            new SliderGrip(),
            new ScrollLink { View = view, Bar = slider });
        return slider.Set(it => it.Handle = thumb.Rect);
    }

    public static TextField Field(Action? onEditEnd, float width = 400f, float height = 64f)
    {
        // At the default height of 64 the text leaves 64 clear on its right, where the pencil,
        // 44.8 wide, is centred 32 from the edge.
        var well = Well(width, height).Named("Field").With(
            Text("", height * 0.56f).Aligned(Align.Left).Stretch(new Insets(18f, 0f, height, 2f)).As(out var label)
                .With(Picture(null, 4f, height * 0.6f).Tinted(Palette.Action).On(Align.Left).Hidden()
                    .As(out var caret)),
            Icon("Pencil", height * 0.7f).On(Align.Right, -height * 0.5f));
        var field = new TextField { Label = label, Caret = caret.Rect };
        return well.SceneObject.Add(onEditEnd is null ? field : field.Bind(onEditEnd));
    }

    /// <summary>A stick that rests at the bottom left and answers anywhere in that part of its parent.</summary>
    public static Joystick Joystick()
    {
        var area = Box("Joystick").Span(Vector2.Zero, new Vector2(0.5f, 0.75f)).With(
            Circle(280f, Palette.Ink.WithAlpha(0.35f)).On(Align.BottomLeft, 260f, 240f).As(out var pad).With(
                Circle(280f, Color.White.WithAlpha(0.55f), ring: 0.05f),
                Picture(Faces.Disc(Palette.Muted, 132f), 132f, 132f).As(out var knob)));
        // Adding the stick to the area, not the pad, is what lets it answer outside the drawn
        // circle.
        return area.SceneObject.Add(new Joystick { Base = pad.Rect, Knob = knob.Rect });
    }
}
