namespace Skarn;

/// <summary>The places of the lobby's screen, for each feature's builder to hang its widgets in.</summary>
public sealed class LobbyLayout(LobbyGameMode mode, UILobby screen)
{
    public const float TileWidth = 160f;
    public const float TileHeight = 120f;

    /// <summary>The height of the buttons along the bottom.</summary>
    public const float BarHeight = 184f;

    public LobbyGameMode Mode => mode;

    public UILobby Screen => screen;

    public UiRect Boxes { get; } = Ui.Box("Boxes", 898f, BarHeight);

    // Down the left side; the last two have room for a timer under the tile.
    public UiRect ShopButton { get; } = Ui.Box("ShopPlace", TileWidth, TileHeight);

    public UiRect TasksButton { get; } = Ui.Box("TasksPlace", TileWidth, TileHeight);

    public UiRect EventButton { get; } = Ui.Box("EventPlace", TileWidth, TileHeight + 24f);

    public UiRect SaleButton { get; } = Ui.Box("SalePlace", TileWidth, TileHeight + 52f);

    public UiRect ModeButton { get; } = Ui.Box("ModePlace", 336f, BarHeight);

    /// <summary>Under the first creature's plate while the evolution grid is open, 440 by 190.</summary>
    public UiRect UpgradeButton { get; } = Ui.Box("UpgradePlace", 440f, 190f);

    /// <summary>The way to the evolution grid; the badge of ready upgrades goes on its corner.</summary>
    public UiRect EvolutionHint { get; } = Ui.Box("EvolutionHint", 184f, BarHeight);

    /// <summary>The whole screen, over the stage. The creature stands left of 220 units before the middle.</summary>
    public UiRect Grid { get; } = Ui.Box("GridLayer").Stretch();

    /// <summary>Full-screen pages. The resource bar stays over them.</summary>
    public UiRect Pages { get; } = Ui.Box("Pages").Stretch();

    /// <summary>Over everything but the flights, and active also while the lobby's own object is not.</summary>
    public UiRect Popups { get; } = Ui.Box("Popups").Stretch();
}
