namespace Skarn;

/// <summary>The places of the lobby's screen, for each feature's builder to hang its widgets in.</summary>
public sealed class LobbyLayout(LobbyGameMode mode, UILobby screen)
{
    public const float TileSize = 140f;

    public LobbyGameMode Mode => mode;

    public UILobby Screen => screen;

    /// <summary>The row of box slots, 1020 by 240.</summary>
    public UiRect Boxes { get; } = Ui.Box("Boxes", 1020f, 240f);

    // Down the left side; each takes one tile.
    public UiRect ShopButton { get; } = Tile("ShopPlace");

    public UiRect TasksButton { get; } = Tile("TasksPlace");

    public UiRect EventButton { get; } = Tile("EventPlace");

    public UiRect SaleButton { get; } = Tile("SalePlace");

    /// <summary>Beside Play, 340 by 168.</summary>
    public UiRect ModeButton { get; } = Ui.Box("ModePlace", 340f, 168f);

    /// <summary>Under the first creature's plate while the evolution grid is open, 440 by 190.</summary>
    public UiRect UpgradeButton { get; } = Ui.Box("UpgradePlace", 440f, 190f);

    /// <summary>The pill that invites a tap on the creatures; the badge of ready upgrades goes on its corner.</summary>
    public UiRect EvolutionHint { get; } = Ui.Box("EvolutionHint", 440f, 88f);

    /// <summary>The whole screen, over the stage. The creature stands left of 220 units before the middle.</summary>
    public UiRect Grid { get; } = Ui.Box("GridLayer").Stretch();

    /// <summary>Full-screen pages. The resource bar stays over them.</summary>
    public UiRect Pages { get; } = Ui.Box("Pages").Stretch();

    /// <summary>Over everything but the flights, and active also while the lobby's own object is not.</summary>
    public UiRect Popups { get; } = Ui.Box("Popups").Stretch();

    private static UiRect Tile(string name) => Ui.Box(name, TileSize, TileSize * 0.9f);
}
