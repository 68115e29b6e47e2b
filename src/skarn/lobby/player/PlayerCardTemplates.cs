/*
 * Builds the player's lobby card and a small rating counter. Card publishes a new UIUserPanel on
 * the screen and fills its fields while the tree is put together; Rating binds a RatingCounter to
 * a counter's caption and symbol. The two share the screen's RatingT: Card points it at the cup,
 * and an enabled RatingCounter borrows it for its own icon.
 */
namespace Skarn;

public static class PlayerCardTemplates
{
    public static UiRect Card(UILobby screen)
    {
        // StatsTemplates.AddTo hangs its button on the screen's UIUserPanel, so it relies on this
        // assignment having been made.
        var card = screen.UIUserPanel = new UIUserPanel();
        var root = Ui.Box("PlayerCard", 560f, 152f).With(
            card,
            Ui.Panel(490f, 144f).Pin(Align.Right),
            Ui.Field(card.OnEndEditName, 380f, 56f).Named("Name").Pin(Align.TopRight, -18f, -18f)
                .As(out card.NameField),
            Ui.Box("RatingRoad", 384f, 56f).With(
                Ui.Bar(Palette.Action, 356f, 42f, out card.RatingLabel).Pin(Align.Right).As(out card.SliderBar),
                Ui.Icon("Resource/RATING.png", 64f).On(Align.Left, 28f).As(out var cup))
                .Tappable(screen.ShowRoadmap).Pin(Align.BottomRight, -18f, 20f),
            Ui.Picture(Faces.Disc(Palette.Neutral, 152f), 152f, 152f).Named("League").With(
                Ui.Icon("Leagues/League_1.png", 120f).At(0f, 6f).As(out card.LeagueIcon),
                Ui.Tag("1", Palette.Advert, 64f, 48f).On(Align.BottomRight, -28f, 24f).As(out var level),
                Ui.Dot("1").On(Align.TopRight, -24f, -22f).Hidden().AsObject(out card.Notification).As(out var dot))
                .Tappable(screen.ShowRoadmap).Pin(Align.Left));
        (card.UserLevelText, card.NotificationAmount) = (level.Caption(), dot.Caption());
        // RatingCounter saves this target when enabled and puts it back when disabled, so it
        // should be set before a counter is enabled.
        screen.RatingT = cup.Rect;
        return root;
    }

    public static Image Rating()
    {
        var counter = Ui.Counter("Resource/RATING.png", "0", 220f, 68f).Named("Rating");
        return counter.With(new RatingCounter { Amount = counter.Caption(), Icon = counter.Symbol().Rect });
    }
}
