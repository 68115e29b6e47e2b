/*
 * Tests the playtest tools themselves on a small menu built by hand: one button with a caption,
 * and a count of its clicks. Script turns lines of text into taps, waits and clock moves, CanTap
 * tells whether a control can be reached, and ScreenChecks lists what looks broken. Tests change
 * the menu first and then ask, so each starts from a screen without faults.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>A driver that taps through popups, or a tour that misses faults, would hide every other bug.</summary>
public sealed class DriverTests : DriverTest
{
    private readonly SceneObject _canvas;
    private readonly Label _caption = new() { Text = "Play" };
    private readonly Button _button = new();
    private int _clicks;

    public DriverTests() : base(scene: null)
    {
        _button.Clicked += () => _clicks++;
        _canvas = World.Current.Wire(() => new SceneObject("Menu", new UiRect())
        {
            new Canvas(),
            new SceneObject("Start", Box(300)) { _button, new SceneObject("Caption", Box(300)) { _caption } },
        });
    }

    [Fact]
    public void AScriptTapsByTextNameOrPathAndPrintsTheScreen()
    {
        var output = new StringWriter();
        var before = Game.Clock.GetUtcNow();

        // Comments, blank lines and a carriage return at a line's end are passed over, and the
        // caption is matched whatever its case.
        new Script("# three ways\ntap PLAY\r\n\ntap Start\ntap Menu/Start\nclock +8h\nscreen").Play(Game, output);

        Assert.Equal(3, _clicks);
        // The tolerance of 0.001 hours, or 3.6 s, leaves room for the time that the taps
        // themselves take.
        Assert.Equal(8d, (Game.Clock.GetUtcNow() - before).TotalHours, 0.001);
        Assert.Contains("texts: Play\ntaps: Menu/Start", output.ToString());
    }

    /// <summary>
    /// The last row names a control that is not there; the others are malformed, such as a clock
    /// step without its unit. The good first line shows that lines are counted from 1.
    /// </summary>
    [Theory]
    [InlineData("dance")]
    [InlineData("wait soon")]
    [InlineData("key F13")]
    [InlineData("clock +8")]
    [InlineData("tap Quit")]
    public void ALineThatCannotBeDoneIsNamed(string line)
    {
        var stuck = Assert.Throws<PlaytestException>(() => new Script($"tap Play\n{line}").Play(Game, TextWriter.Null));

        Assert.StartsWith($"line 2 ({line})", stuck.Message);
    }

    [Fact]
    public void ALockedControlOrOneUnderAPopupCannotBeTappedAndIsNoFault()
    {
        _button.Interactable = false;
        Assert.False(Game.CanTap("Play"));

        _button.Interactable = true;
        // The backdrop is itself a button, as under a popup, so the covered control is no fault.
        // In the badge test below a mere picture does the covering, and that is one.
        _canvas.Add(new SceneObject("Backdrop", Box(2000)) { new Button() });

        Assert.False(Game.CanTap("Play"));
        Assert.Empty(ScreenChecks.Faults());
    }

    [Theory]
    [InlineData("SID_PLAY", "raw text")]
    [InlineData("Level {0}", "raw text")]
    [InlineData("遊ぶ", "missing glyph")]
    [InlineData("A caption far too long for a button of this size, however it shrinks", "overflows")]
    public void TheTourFindsBrokenTexts(string text, string fault)
    {
        _caption.Text = text;

        Assert.Contains(fault, Assert.Single(ScreenChecks.Faults()));
    }

    [Fact]
    public void TheTourFindsMissingPicturesAndControlsOutOfReach()
    {
        _canvas.Add(new SceneObject("Badge", Box(400)) { new Image { NeedsSprite = true, BlocksPointer = true } });
        Assert.Equal(
            ["Menu/Start: control out of reach, under Badge", "Menu/Badge: missing picture"], ScreenChecks.Faults());

        _button.Rect.AnchoredPosition = new Vector2(1000f, 0f);
        // Contains is used because the badge still reports its missing picture.
        Assert.Contains("Menu/Start: control off the screen", ScreenChecks.Faults());
    }

    private static UiRect Box(float side) => new() { SizeDelta = new Vector2(side) };
}
