/*
 * Drives popups, a fading panel, a loading cover, toasts and the rating request through taps and
 * elapsed time. Popup assembles the panel under test, and the tests then sample its state in the
 * middle and at the end of each animation, so the run lengths are tied to the animation times.
 */
namespace Skarn.Tests;

public class PanelTests : PanelKitTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void APopupOpensAndClosesWhileTheGameIsPaused(bool dimmed, bool delete)
    {
        // Game time stands still here, so the popup can only finish if its animations run on
        // unscaled time.
        GameTime.Scale = 0f;
        var popup = Screen.AddChild(Popup(new PopupPanel { DeleteOnClose = delete }, dimmed));
        UIManager.I.ShowPanel(popup);
        Run(0.3f);
        // The popup is still opening, so both this tap and the direct Close must be ignored rather
        // than cut the opening short.
        Tap(popup.CloseButton!);
        popup.Close();
        Run(0.3f);
        Assert.False(popup.IsShowing() || popup.IsClosing());

        Tap(popup.CloseButton!);
        Assert.True(popup.IsClosing());
        Run(0.7f);
        // A destroyed component compares equal to null although the reference remains, which is
        // why popup can still be read on the right.
        Assert.Equal((delete, false), (popup == null, popup!.SceneObject.IsActiveInHierarchy));
        Assert.Empty(UIManager.I.Panels);
    }

    [Fact]
    public void ABigPanelFadesOutAndThenLetsThePointerThrough()
    {
        var panel = new PyxaPlugin.BigPanel { CGroup = new CanvasGroup(), CloseButton = new Button() };
        Screen.Add(Widget(new Image(), panel.CGroup, panel.CloseButton, panel));
        panel.Show();
        Run(0.5f);
        Assert.Equal(1f, panel.CGroup.Alpha);

        Tap(panel.CloseButton);
        Run(0.5f);

        Assert.Equal((0f, false, false), (panel.CGroup.Alpha, panel.CGroup.BlocksPointer, panel.IsClosing()));
    }

    [Fact]
    public void TheLoaderActsWhileItCoversTheScreen()
    {
        var cover = new Image();
        var loader = new UILoaderBetween { LoaderBcgrImages = [cover] };
        Screen.Add(Widget(cover, loader).Inactive());
        // This later sibling would cover the loader, which has to move from index 0 to 1 to lie on
        // top.
        Screen.Add(Widget());
        var alphaBetween = 0f;
        loader.ShowHideOverlay(() => alphaBetween = cover.Alpha);

        Run(0.9f);
        Assert.InRange(alphaBetween, 0.99f, 1f);
        Assert.Equal((true, 1), (loader.SceneObject.IsActiveSelf, loader.Transform.SiblingIndex));
        Run(0.2f);
        Assert.False(loader.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void AFourthToastTakesOverTheOldestAndRestartsItsTime()
    {
        Catalog.AddTemplate("Toast", () => Widget(
            new Label().As(out var label),
            new UIShowHideElement { bMove = true, bScale = true }.As(out var element),
            new UIPopupMessage { Description = label, SHE = element }));
        var toasts = Screen.Add(new UIPopUps { InfoPanelRef = "Toast" });
        // The toasts appear at 0, 0.3, 0.6 and 0.9 s, and the fourth reuses the one showing a. At
        // about 2.3 s b and c are 2.0 and 1.7 s old and gone, while d is only 1.4 s old and stays,
        // which it could not if it had kept the age of a.
        foreach (var text in new[] { "a", "b", "c", "d" })
        {
            toasts.ShowInfoPanel(text);
            Run(0.3f);
        }

        Assert.Equal(["b", "c", "d"], Screen.GetAllInChildren<Label>().Select(label => label.Text));
        Run(1.1f);
        Assert.Equal("d", Assert.Single(Screen.GetAllInChildren<Label>()).Text);
    }

    [Fact]
    public void ARefusedReviewIsAskedForAgainAfterThreeDaysAndAnAcceptedOneNever()
    {
        Catalog.AddTemplate("Rate", () =>
        {
            var popup = Popup(new UIRateUs(), dimmed: true);
            // At 400 units the button lies clear of the 200-unit close button in the middle, so a
            // tap hits only one of them.
            popup.YesButton = popup.SceneObject.Add(Widget(new Image(), new Button()).At(400f, 0f)).Get<Button>();
            return popup.SceneObject;
        });
        var controller = Spawn(new RateUsController { UIInfoPanelRef = "Rate", RateUsPanelParent = Screen.Transform });

        Tap(Ask(afterDays: 0)!.CloseButton!);
        Assert.Null(Ask(afterDays: 2.9));
        // 2.9 and 0.2 days add up to 3.1 since the refusal, just past the three-day wait.
        Tap(Ask(afterDays: 0.2)!.YesButton!);
        Assert.Null(Ask(afterDays: 30));

        UIRateUs? Ask(double afterDays)
        {
            Clock.Advance(TimeSpan.FromDays(afterDays));
            controller.ShowRateUs();
            Run(1f);
            // OrNull turns a destroyed popup into a real null, which Assert.Null needs.
            return controller.UIRateUsInstance.OrNull();
        }
    }

    private static T Popup<T>(T popup, bool dimmed)
        where T : PopupPanel
    {
        // Background must be set before the outer widget is built, since it decides whether a
        // dimmer image goes in there beneath the content.
        popup.Background = dimmed ? new Image() : null;
        var content = Widget(new Image(), popup.InnerCGroup = new CanvasGroup(), popup.CloseButton = new Button());
        popup.ScalableRect = (UiRect)content.Transform;
        Widget(popup.Background is { } dimmer ? [dimmer, popup] : [popup]).Add(content);
        return popup;
    }
}
