/*
 * Builds the lobby scene in code and wires its objects together. Build makes the stage first, then
 * the screen and the game mode, then the layout that holds both, and finally lets each feature add
 * its own part to that layout. Several fields of the mode and the screen are filled only while the
 * widget tree is being put together, through out arguments, so they are null until then. The order
 * of the steps therefore matters.
 */
namespace Skarn;

public sealed class LobbyTemplates : IAssetModule
{
    public void Register(AssetCatalog catalog) => catalog.AddScene(Constants.Scenes.Lobby, Build);

    private static void Build()
    {
        ConfigTemplates.Hub();
        GameSounds.ForScene(GameSounds.LobbyMusic);
        var stage = LobbyStage.Build();
        var camera = StageTemplates.Cameras(stage);
        var plates = Ui.Box("Plates").Stretch();
        var row = StageTemplates.Row(stage, plates);

        // Made before the mode, which takes it in its initializer.
        var screen = new UILobby { LobbyCamera = camera, SettingsPanel = SettingsTemplates.Popup() };
        var mode = new LobbyGameMode
        {
            UILobby = screen,
            MSearch = new MatchSearchController(),
            SearchTime = new Vector2(2.5f, 4.5f),
            UpgradeVFX = row.UpgradeVFX,
            UpgradeVFXOffset = stage.Slots[0].Transform.Position,
        };
        // The mode, its search and the interstitial counter share one object, which is what lets
        // the mode's Get find the counter. The grid goes in a child, where LobbyGameMode.Init
        // looks for it.
        _ = new SceneObject("LobbyGameMode")
        {
            mode,
            mode.MSearch,
            new InterstitialCounter(),
            new SceneObject("Evolution") { new EvoGridController { LobbyFormsVisual = row }, row },
        };

        // The mode has no DragRotation yet at this point. That does no harm, because the arrows
        // read it only when tapped.
        screen.StandTurners = StandTurners(row.FormStatsAndSkills[0], mode);
        var layout = new LobbyLayout(mode, screen);
        screen.UnitInfo = UnitTemplates.Info(row.FormStatsAndSkills[0], layout.UpgradeButton);
        screen.UIPanels = layout.Popups;
        // Building this tree also fills mode.DragRotation, mode.MSearch.SearchUI and mode.Loader.
        // The loader comes last among the siblings, after everything it has to cover.
        Ui.MainScreen("Lobby").With(
            DragArea(stage.Slots[0]).As(out mode.DragRotation),
            LobbyScreenTemplates.Screen(layout, plates),
            SearchTemplates.View(mode.MSearch, camera).As(out mode.MSearch.SearchUI),
            layout.Popups.With(screen.SettingsPanel),
            Ui.Box("Flights").Stretch().As(out var flights),
            Ui.Loader(covering: true).As(out mode.Loader));
        screen.Flights = flights;
        // Runs last, as the features build on a layout whose mode and screen are already
        // connected.
        AddFeatures(layout);
    }

    private static void AddFeatures(LobbyLayout layout)
    {
        BoxSlotTemplates.AddTo(layout);
        StatsTemplates.AddTo(layout);
        ShopTemplates.AddTo(layout);
        SaleTemplates.AddTo(layout);
        DealTemplates.AddTo(layout);
        EvoGridTemplates.AddTo(layout);
        UpgradeTemplates.AddTo(layout);
        RatingTemplates.AddTo(layout);
        TaskTemplates.AddTo(layout);
        ModePanelTemplates.AddTo(layout);
        ArcadePanelTemplates.AddTo(layout);
    }

    /// <summary>Arrows beside the first creature's stats, for those who would rather not drag it round.</summary>
    private static SceneObject StandTurners(UIUnitInfo_StatsAndSkills plate, LobbyGameMode mode)
    {
        const float reach = 172f;
        var arrows = Ui.Box("StandTurners", 0f, 0f).With(
            Ui.RoundButton("ArrowLeft", () => mode.TurnStand(-1), 64f).Named("TurnLeft").At(-reach, -24f),
            Ui.RoundButton("ArrowRight", () => mode.TurnStand(1), 64f).Named("TurnRight").At(reach, -24f));
        // Hung on the plate's content, so the arrows move and hide with the stats they flank.
        plate.Content.Transform.With(arrows);
        return arrows.SceneObject;
    }

    /// <summary>
    /// The touch area spans the full width and the height from 0.34 to 0.84, so half of the
    /// screen's height. The creature given here is also the one that LobbyGameMode.Rotate and
    /// TurnStand turn.
    /// </summary>
    private static DragRotateTag DragArea(SceneObject creature) =>
        Ui.Box("Creatures").Span(new Vector2(0f, 0.34f), new Vector2(1f, 0.84f)).SceneObject.Add(new DragRotateTag
        {
            HeroVisual = creature,
            RotationAxis = Vector3.UnitZ,
            bUseCanvasRaycater = true,
            ROTATE_THRESHOLD = 0.01f,
            RotationSpeed = -400f,
        });
}
