/*
 * Feeds pointer, wheel, key and text events to a canvas and checks which control reacts. Touch and
 * Strike put a whole press through and step the world, while tests that hold a pointer feed
 * InputFeed themselves and let time pass in between. Buttons from NewButton count into _clicks,
 * which tells a click from a press that was swallowed, dragged off or caught in front.
 */
namespace Skarn.Tests;

public class PointerTests : CanvasTest
{
    private int _clicks;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    [InlineData(3840, 2160)]
    public void APressAndReleaseWithinOneFrameClicksTheButtonUnderItAtAnyWindowSize(int width, int height)
    {
        Show(() => Ui.Button("Go", Palette.Action, () => _clicks++, 200, 100).Pin(Align.TopRight, -50, -50));
        Display.Size = new Vector2(width, height);
        Step();

        // The button's right edge is 50 units in from the window's, so 48 misses it and 52 hits at
        // each size.
        Touch(Display.Size - new Vector2(48, 100) * Canvas.ScreenScale);
        Assert.Equal(0, _clicks);
        Touch(Display.Size - new Vector2(52, 100) * Canvas.ScreenScale);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AButtonThatShrinksUnderAStillFingerClicksButOneTheFingerLeftDoesNot()
    {
        Show(NewButton);
        // Near the edge, where the shrinking button could slip out from under the finger during
        // the half second it is held.
        InputFeed.PointerDown(Pixel(179, 0));
        Run(0.5f);
        InputFeed.PointerUp(Pixel(179, 0));
        Run(0.5f);
        Touch(Pixel(0, 0), Pixel(400, 0));

        Assert.Equal(1, _clicks);
    }

    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 1)]
    public void AGroupLocksItsControlsOrLetsThePointerThrough(bool interactable, bool blocks, int clicksBehind)
    {
        var clicksInFront = 0;
        Show(NewButton);
        Show(() => Ui.Layer("Front").With(Ui.Button("Front", Palette.Action, () => clicksInFront++))
            .Set(group => (group.Interactable, group.BlocksPointer) = (interactable, blocks)));

        Touch(Pixel(0, 0));

        // A locked group that blocks swallows the press for both buttons. One that lets the
        // pointer through hands it to the button behind, even while interactable.
        Assert.Equal((interactable && blocks ? 1 : 0, clicksBehind), (clicksInFront, _clicks));
    }

    [Fact]
    public void ACopyCallsItsOwnBoundHandlerAndDropsRunTimeListeners()
    {
        var original = Show(() => NewButton().Set(button => button.Bind(button.SceneObject.Destroy)));
        original.Clicked += () => Assert.Fail("A listener was copied.");
        // The copy lies over the original and so takes the touch. Its handler, bound to the
        // original's Destroy, must by then act on the copy's own object.
        var copy = original.SceneObject.Copy(Screen.Rect);

        Touch(Pixel(0, 0));

        Assert.Equal((true, false), (copy.IsDestroyed, original.IsDestroyed));
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItComesToRestInsideItsEnds()
    {
        var view = Show(() => Ui.Box("Window", 600, 200)
            .With(Ui.Scroll(Ui.Row(0, NewButton(), NewButton(), NewButton(), NewButton()))))
            .SceneObject.Require<ScrollView>();

        // The window ends 300 from the middle, so a press at 400 must not reach the part of the
        // row beyond it.
        Touch(Pixel(400, 0));
        Touch(Pixel(0, 0), Pixel(-20, 0), Pixel(-40, 0));
        var atRelease = view.HorizontalPosition;
        Run(2f);
        Assert.Equal(0, _clicks);
        Assert.InRange(view.HorizontalPosition, atRelease + 0.05f, 0.9f);

        InputFeed.Wheel(30);
        Run(2f);
        Assert.Equal(0f, view.Content.AnchoredPosition.X, 0.01f);
        view.HorizontalPosition = 1f;
        Assert.Equal(600f - view.Content.Size.X, view.Content.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void SpaceIsASecondFingerWhileTheMouseSteersUnlessAPopupCoversTheButton()
    {
        var stick = Show(Ui.Joystick);
        Show(() => NewButton().At(600, 0).With(new KeyFinger()));
        InputFeed.PointerDown(Pixel(-500, -200));
        InputFeed.PointerMove(Pixel(-500, 200));
        Strike(Key.Space);
        Assert.Equal((Vector2.UnitY, 1), (stick.Direction, _clicks));

        Show(() => Ui.Dimmer());
        InputFeed.ReleaseAll();
        Strike(Key.Space);
        Assert.Equal((Vector2.Zero, 1), (stick.Direction, _clicks));
    }

    [Fact]
    public void AFieldKeepsTheKeysWhileEditedAndEndsOnAPressElsewhereOrUndoesOnEscape()
    {
        var ends = new List<string>();
        var field = Show(() => Ui.Field(null).Set(it => it.MaxLength = 6));
        field.EditEnded += ends.Add;

        Touch(Pixel(0, 0));
        InputFeed.Text("<b>\tЯ😀ab too long");
        InputFeed.KeyDown(Key.W);
        Strike(Key.Backspace);
        Assert.False(Input.IsHeld(Key.W));
        Touch(Pixel(0, 300));
        Touch(Pixel(0, 0));
        InputFeed.Text("x");
        Strike(Key.Escape);

        // Tab and emoji are dropped and the rest is cut to six characters, of which Backspace
        // removes the last. The second edit adds x, and Escape takes it back, so both ends report
        // the same text.
        Assert.Equal(["<b>Яa", "<b>Яa"], ends);
        Assert.Equal("<b>Яa", field.Label.PlainText);
    }

    [Fact]
    public void OnlyASliderWithAGripFollowsThePointer()
    {
        var slider = Show(() => Ui.Slider(Palette.Advert, 400).Set(it => (it.MinValue, it.MaxValue) = (10, 20)));
        Show(() => NewButton().At(0, 300).With(Ui.Bar(Palette.Advert)));

        Touch(Pixel(0, 0), Pixel(100, 0));
        Touch(Pixel(0, 300));

        // On a slider from -200 to 200 the pointer's 100 is three quarters of the way, and 10 +
        // 0.75 * 10 = 17.5. The bar has no grip, so its press goes to the button.
        Assert.Equal((17.5f, 1), (slider.Value, _clicks));
    }

    private Button NewButton() => Ui.Button("Go", Palette.Action, () => _clicks++);

    private void Strike(Key key)
    {
        InputFeed.KeyDown(key);
        InputFeed.KeyUp(key);
        Step();
    }
}
