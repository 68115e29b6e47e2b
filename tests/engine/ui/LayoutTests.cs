/*
 * Checks the layout of rectangles, rows, grids and labels in canvas units. Widgets that need a
 * frame to settle are built through Show, which steps once; after a later change the tests step
 * again before reading what the layout made of it.
 */
namespace Skarn.Tests;

public class LayoutTests : CanvasTest
{
    [Fact]
    public void RectanglesFollowTheWindowAndKeepTheirPlaceWhenMovedToAnotherParent()
    {
        var strip = Show(() => Ui.Box("Strip").Dock(Align.Top, 100, 20));
        var card = Show(() => Ui.Box("Card").Pin(Align.BottomRight, -10, 10));
        Display.Size = new Vector2(1024, 768);
        Step();
        // The canvas stays 1920 units wide, so 1024 by 768 pixels make it 1440 high. The strip
        // loses 20 on each side, and its top edge lies at 1440 - 20.
        Assert.Equal(1880f, strip.Size.X, 0.01f);
        Assert.True(Vector3.Distance(new Vector3(960, 1420, 0), strip.Position) < 0.01f);

        card.SetParent(strip.Scaled(2), keepWorldPlacement: true);
        Assert.True(Vector3.Distance(new Vector3(1910, 10, 0), card.Position) < 0.01f);
        strip.AnchoredPosition += new Vector2(0, -50);
        Assert.Equal(-40f, card.Position.Y, 0.01f);
    }

    [Fact]
    public void NestedGroupsSettleWithinAFrameAndThenLeaveTheirChildrenAlone()
    {
        var (label, spare, last) = (Ui.Text("1").Fitted(), Ui.Box("Spare"), Ui.Box("Last", 50, 80));
        var outer = Show(() => Ui.Row(10, Ui.Row(0, label), spare, Ui.Box("Badge").Floating(), last).Pin(Align.Left));

        label.SetNumber(1234567);
        spare.Hidden();
        Step();
        // The hidden spare and the floating badge take neither room nor spacing, which leaves the
        // label, one gap of 10 and the 50 of the last box.
        Assert.Equal(new Vector2(label.Measure().X + 10 + 50, 80), outer.Rect.Size);
        Assert.Equal(outer.Rect.Size.X - 25, last.Position.X, 0.01f);

        last.LocalPosition = Vector3.Zero;
        Step();
        // With nothing changed there is no new layout, so a position set by hand stays.
        Assert.Equal(Vector3.Zero, last.LocalPosition);
    }

    [Theory]
    [InlineData(2, 0f, 320f)]
    [InlineData(0, 320f, 210f)]
    [InlineData(0, 50f, 540f)]
    public void AGridWrapsAfterItsColumnsOrAtItsWidth(int columns, float width, float height)
    {
        var grid = Show(() => Ui.Grid(columns, 10, Enumerable.Range(0, 5).Select(_ => Ui.Box("Cell")))
            .Wide(width).Set(it => it.FitWidth = false));

        // Cells are 100 high with gaps of 10. Two columns give three rows, 320; a width of 320
        // holds exactly three cells, so two rows, 210; a width of 50 still takes one cell a row,
        // 540.
        Assert.Equal(height, grid.Rect.Size.Y);
    }

    [Theory]
    [InlineData("<color=#FF0000>a<b>b</b></color><size=50%>c</size>", "abc")]
    [InlineData("1 < 2 > 0 <i>x</b> <color=red>", "1 < 2 > 0 <i>x</b> <color=red>")]
    [InlineData("<sprite=Resource/SOFT.png>5<sprite=../../x.png>", "5<sprite=../../x.png>")]
    public void KnownTagsAreHiddenUnlessTheLabelIsVerbatim(string markup, string shown)
    {
        Assert.Equal(shown, Ui.Text(markup).PlainText);
        Assert.Equal(markup, Ui.Text(markup).Verbatim().PlainText);
    }

    [Theory]
    [InlineData("Play", false, false, false)]
    [InlineData("Fourteen words", false, true, false)]
    [InlineData("Four more words", true, false, false)]
    [InlineData("Непереносимое", true, true, false)]
    [InlineData("Far too long for one line even when small", false, true, true)]
    public void TextWrapsThenShrinksThenOverflows(string text, bool wrap, bool shrunk, bool overflows)
    {
        var label = Ui.Text(text, 36).Sized(220, 90).Set(it => it.Wrap = wrap);

        // A single word cannot wrap, so the fourth case shrinks though wrapping is on; the last
        // overflows even after shrinking.
        Assert.Equal((shrunk, overflows), (label.ShownFontSize < 36, label.Overflows));
    }
}
