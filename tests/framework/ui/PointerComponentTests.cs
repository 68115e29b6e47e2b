/*
 * Feeds presses, clicks and drags to widgets and checks the motion or events that follow. Timing
 * matters throughout: each Run or Step puts the test at a chosen point of an animation, a click
 * window or a coasting turn.
 */
namespace Skarn.Tests;

public class PointerComponentTests : PanelKitTest
{
    [Fact]
    public void APressSinksAButtonAndHoldsItsAttentionAnimationUntilItHasBouncedBack()
    {
        var press = new ButtonAnimation();
        var attention = new Animator();
        var needsClick = new NeedClickButton { ButtonAnimator = attention, ButtonAnimation = press };
        Screen.Add(Widget(new Image(), press, attention, needsClick));
        Step();

        InputFeed.PointerDown(PixelOf(press));
        Run(0.25f);
        Assert.Equal(0.95f, press.Transform.LocalScale.X, 0.001f);
        InputFeed.PointerUp(PixelOf(press));
        // Shortly after the release the button swings past its full size to 1.03 before it
        // settles, and the attention animation must wait for that to end, as both would otherwise
        // move the same button.
        Run(0.18f);
        Assert.Equal(1.03f, press.Transform.LocalScale.X, 0.005f);
        Assert.False(attention.Enabled);
        Run(0.2f);
        Assert.Equal((Vector3.One, true), (press.Transform.LocalScale, attention.Enabled));
    }

    [Fact]
    public void ADoubleClickNeedsTwoClicksOfItsOwnWithinTheWindow()
    {
        var listener = new DoubleClickListener();
        Screen.Add(Widget(new Image(), listener));
        var counts = new List<int>();
        var doubles = 0;
        listener.EventDoubleClick += () => doubles++;
        // The second click completes a double. The third cannot pair with the second, which is
        // used up, the fourth comes 0.6 s later and is too late for the third, and the fifth pairs
        // with the fourth.
        foreach (var pause in new[] { 0.1f, 0.1f, 0.1f, 0.6f, 0.1f })
        {
            Run(pause);
            Tap(listener);
            counts.Add(doubles);
        }

        Assert.Equal([0, 1, 1, 1, 2], counts);
    }

    [Fact]
    public void ATapLeavesAModelStillAndADragLeavesItCoasting()
    {
        Spawn(new Camera());
        var model = new SceneObject("Model").Transform;
        var taps = 0;
        var spinner = new DragRotateTag { bUseCanvasRaycater = true, OnPointerUpEvent = () => taps++ };
        Screen.Add(Widget(new Image(), spinner));
        spinner.SetHeroVisual(model.SceneObject);
        Step();
        Tap(spinner);
        Assert.Equal((1, Quaternion.Identity), (taps, model.LocalRotation));

        InputFeed.PointerDown(PixelOf(spinner));
        for (var x = 10f; x < 200f; x += 20f)
        {
            InputFeed.PointerMove(PixelOf(spinner) + new Vector2(x, 0f));
            Step();
        }

        // Releasing where the pointer already is adds no movement, so what follows is pure
        // coasting.
        InputFeed.PointerUp(Input.PointerPosition);
        // The tuple is evaluated from left to right, so the two turns belong to consecutive
        // frames, and each frame keeps 0.9 of the turn before.
        var (first, second) = (TurnInOneFrame(), TurnInOneFrame());
        Assert.Equal(0.9f, second / first, 0.01f);
        Assert.Equal(1, taps);

        float TurnInOneFrame()
        {
            var before = model.LocalEulerAngles.Y;
            Step();
            // DeltaAngle keeps the result right when the angle wraps round at 360 degrees.
            return Maths.DeltaAngle(before, model.LocalEulerAngles.Y);
        }
    }
}
