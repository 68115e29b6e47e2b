/*
 * Builds the match search's screen, hidden, and returns its UIMatchSearch, with the cancel button
 * bound to the controller and the labels, bar and button stored in the view. The controller's
 * SearchUI is left for the caller to set.
 */
namespace Skarn;

public static class SearchTemplates
{
    public static UIMatchSearch View(MatchSearchController search, LobbyCamera camera)
    {
        var view = new UIMatchSearch { LCam = camera };
        var title = Ui.Ribbon("SID_SEARCHING", 1000f).Pin(Align.Top, 0f, -Ui.Margin);
        // The found number, the slash and the wanted number have fixed places 70 units apart, at
        // 654, 724 and 794, so a change of digits moves none of them.
        var panel = Ui.Panel(1240f, 232f).Pin(Align.Bottom, 0f, Ui.Margin).With(
            Ui.Box("Lens").On(Align.Left, 128f, -4f).With(
                Ui.Rays(260f, Palette.Advert.WithAlpha(0.6f)).At(0f, 10f),
                Ui.Icon("Search", 140f).Bobbing(0.9f)),
            Ui.Text("SID_PLAYERS_FOUND", 38f, 330f).Aligned(Align.Left).Tinted(Palette.Muted)
                .Pin(Align.Left, 248f, 46f),
            Ui.Text("0", 72f, 110f).On(Align.Left, 654f, 48f).As(out view.BattlersCurrentLabel),
            Ui.Text("/", TextSize.Title, 40f).Tinted(Palette.Muted).On(Align.Left, 724f, 48f),
            Ui.Text("0", 72f, 110f).Tinted(Palette.Action).On(Align.Left, 794f, 48f).As(out view.BattlersMaxLabel),
            Ui.Bar(Palette.Confirm, 600f, 56f).Pin(Align.Left, 248f, -36f).As(out view.ProgressSlider),
            Ui.Button("SID_CANCEL", Palette.Danger, search.Cancel, 300f, 120f).Pin(Align.Right, -Ui.Margin, 2f)
                .As(out view.CancelButton));
        // Both parts start where their slides hide them, so that the first Show brings them in
        // from beyond the edge.
        title.Rect.AnchoredPosition = ShowHideElement.Slide(title.Rect, 0f, 240f).HiddenPosition;
        panel.Rect.AnchoredPosition = ShowHideElement.Slide(panel.Rect, 0f, -340f).HiddenPosition;
        // The view sits on the hidden box itself, so its Show switches on the title and the panel
        // too.
        Ui.Box("MatchSearch").Stretch().With(view, title, panel).Hidden();
        return view;
    }
}
