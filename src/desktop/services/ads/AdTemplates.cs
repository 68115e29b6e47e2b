namespace Skarn.Desktop;

public static class AdTemplates
{
    private const int AboveEverything = 30_000;

    public static AdCard Card(AdShowing showing, int number)
    {
        var close = new Button().Bind(showing.Close);
        var card = new AdCard { Showing = showing, CloseButton = close };
        _ = new SceneObject("AdCard", new UiRect())
        {
            new Canvas { SortOrder = AboveEverything },
            new Image { Color = Color.Rgb(0x1B1633), BlocksPointer = true },
            card,
            new SceneObject(AdCard.CloseButtonName, new UiRect()) { new Image(), close },
        };
        return card;
    }

    public static SceneObject Banner(BannerPosition position, Color background) =>
        new("AdBanner", new UiRect()) { new Canvas { SortOrder = AboveEverything - 1 } };
}
