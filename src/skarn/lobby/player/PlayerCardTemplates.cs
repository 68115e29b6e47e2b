namespace Skarn;

public static class PlayerCardTemplates
{
    public static UiRect Card(UILobby screen)
    {
        var card = screen.UIUserPanel = new UIUserPanel();
        var root = Ui.Box("PlayerCard", 600f, 168f).With(
            card,
            Ui.Panel(530f, 156f).Pin(Align.Right),
            Ui.Field(card.OnEndEditName, 400f, 58f).Named("Name").Pin(Align.TopRight, -22f, -22f)
                .As(out card.NameField),
            Ui.Box("RatingRoad", 400f, 60f).With(
                Ui.Bar(Palette.Action, 372f, 44f, out card.RatingLabel).Pin(Align.Right).As(out card.SliderBar),
                Ui.Icon("Resource/RATING.png", 64f).On(Align.Left, 28f).As(out var cup))
                .Tappable(screen.ShowRoadmap).Pin(Align.BottomRight, -22f, 24f),
            Ui.Picture(Faces.Disc(Palette.Neutral, 168f), 168f, 168f).Named("League").With(
                Ui.Icon("Leagues/League_1.png", 132f).At(0f, 8f).As(out card.LeagueIcon),
                Ui.Tag("1", Palette.Advert, 68f, 52f).On(Align.BottomRight, -32f, 22f).As(out var level),
                Ui.Dot("1").On(Align.TopRight, -24f, -22f).Hidden().AsObject(out card.Notification).As(out var dot))
                .Tappable(screen.ShowRoadmap).Pin(Align.Left));
        (card.UserLevelText, card.NotificationAmount) = (level.Caption(), dot.Caption());
        screen.RatingT = cup.Rect;
        return root;
    }
}
