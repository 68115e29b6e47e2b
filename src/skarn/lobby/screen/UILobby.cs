/*
 * Runs the lobby's screen as a whole. BeginPlay readies the pages and collects the sliding
 * elements, Show and Hide move these together with the resource bar and the creature's plates, and
 * the short methods each open one page. The component fields are used without null checks, so they
 * must be filled before BeginPlay. The evolution grid is a mode of its own, entered by
 * OpenHeroInventory and undone step by step by CloseHeroInventory.
 */
namespace Skarn;

/// <summary>The root of the lobby's screen: shows and hides it as a whole, and opens its pages.</summary>
public sealed partial class UILobby : Component
{
    private const string InventorySound = "OstraSelect";

    public LobbyCamera LobbyCamera = null!;
    public UIShopPanel UIShop = null!;
    public UIRatingRoadmap RatingRoadmap = null!;
    public UILobbyRess UILobbyRess = null!;
    public SceneObject ShopButtonNotif = null!;
    public SceneObject BottomButtons = null!;
    public SettingsPanel SettingsPanel = null!;
    public SalesPanel SalesPanel = null!;
    public UITasksPanel TasksPanel = null!;
    public UIArcadePanel ArcadePanel = null!;
    public UIGameModePanel GameModePanel = null!;
    public SaleController SalesController = null!;
    public UISalesButton UISalesButton = null!;
    public UILootBoxes UIBoxes = null!;
    public UIUserPanel UIUserPanel = null!;
    public CanvasGroup TapToModifyElement = null!;
    public Label CanUpgradeLabel = null!;
    public UIChooseModeButton UIChooseModeButton = null!;
    public UIShowHideElement FormStatsUIShowHide = null!;
    public UIUnitInfo UnitInfo = null!;
    public UIBestiaryUpUnitsAmountBubble UpgradeUnitsAmountBubble = null!;
    public List<ShowHideElement> ShowHideElems = [];
    public UIEvolutionGrid EvoGrid = null!;

    /// <summary>Offers ads-free play while the player does not hold it.</summary>
    public SceneObject? AdsFreeIcon;

    /// <summary>The arrows that turn the stand, which the grid's wider plate has no room for.</summary>
    public SceneObject? StandTurners;

    /// <summary>Null in any other scene.</summary>
    public static UILobby? Current => LobbyGameMode.Instance?.UILobby.OrNull();

    public void BeginPlay()
    {
        // Until this is done the list is empty, and Show and Hide would slide nothing.
        ShowHideElems = ShowHideElement.AmongChildren(Transform);
        UIShop.Preload(SalesController);
        RatingRoadmap.Preload();
        // Without a game instance there is no TMaster to give, and the tasks panel goes without
        // its preload.
        if (SkarnGameInstance.Instance is { } game)
        {
            TasksPanel.Preload(game.TMaster);
        }

        UIChooseModeButton.UpdateImage((int)SkarnGameInstance.GetSelectedGameMode());
        UnitInfo.BeginPlay();
        UpgradeUnitsAmountBubble.BeginPlay();
        AdsFreeIcon?.SetActive(!SkarnGameInstance.HasAdsfree());
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        ShowHideElems.ForEach(element => element.Show());
        UILobbyRess.SceneObject.SetActive(true);
        TapToModifyElement.SceneObject.SetActive(true);
        FormStatsUIShowHide.Show();
    }

    /// <summary>
    /// With false, as for the evolution grid, the resource bar and the creature's plates stay in
    /// view. With true they go too, along with the shop's dot, which Show does not bring back.
    /// </summary>
    public void Hide(bool bHideRess)
    {
        ShowHideElems.ForEach(element => element.Hide());
        TapToModifyElement.SceneObject.SetActive(false);
        if (bHideRess)
        {
            UILobbyRess.SceneObject.SetActive(false);
            ShopButtonNotif.SetActive(false);
            FormStatsUIShowHide.Hide();
        }
    }

    public void OpenHeroInventory()
    {
        // The creature stays tappable beside the open grid, so that it can be spun.
        if (LobbyGameMode.I.bMatchSearching || EvoGrid.SceneObject.IsActiveSelf)
        {
            return;
        }

        EvoGrid.SceneObject.SetActive(true);
        LobbyCamera.ShowForInventory();
        // The row goes at once here, instead of waiting for its slide in Hide.
        BottomButtons.SetActive(false);
        StandTurners?.SetActive(false);
        Hide(false);
        Audio.I?.PlaySound(InventorySound);
        // Told last, so that it finds the grid active and the camera already moved.
        LobbyGameMode.I.EGridCTR.OnInventoryOpen();
    }

    /// <summary>
    /// Call it only while the grid is open. It makes no check of its own, and would play the sound
    /// and report OnInventoryClose again.
    /// </summary>
    public void CloseHeroInventory()
    {
        EvoGrid.SceneObject.SetActive(false);
        LobbyCamera.ShowForMenu();
        BottomButtons.SetActive(true);
        StandTurners?.SetActive(true);
        Show();
        Audio.I?.PlaySound(InventorySound);
        LobbyGameMode.I.EGridCTR.OnInventoryClose();
    }

    public void OnSettingsClick() => SettingsPanel.Show();

    public void ShowRoadmap() => RatingRoadmap.Show();

    public void ShowGameModePanel() => GameModePanel.Open();

    public void ShowArcadePanel() => ArcadePanel.Show();

    public void ShowTasksPanel() => TasksPanel.Open();

    /// <summary>
    /// No page is opened for this, only a toast.
    /// </summary>
    public void ShowSilverLeaguePanel() => ShowInfoPanel(InfoPanelType.COMING_SOON);

    /// <summary>
    /// Serves the purses in the resource bar and the shop's tile alike, so either way in clears
    /// both dots.
    /// </summary>
    public void OnUpperRessClick()
    {
        UIShop.Open();
        UILobbyRess.Notification?.SetActive(false);
        ShopButtonNotif.SetActive(false);
    }

    public void OpenSalesPanel(FSaleData SaleData, double SecondsLeft, int ActiveSales) =>
        SalesPanel.Show(SaleData, SceneObject, SecondsLeft, ActiveSales);

    public void ShowSalesPopupIfNeeded()
    {
        // An inactive object can't run routines. The popup is then skipped, not put off until the
        // lobby shows again.
        if (SceneObject.IsActiveInHierarchy)
        {
            StartRoutine(UISalesButton.ShowPopUpIfNeeded());
        }
    }

    public void ShowCombatReward() => UIBoxes.ShowCombatReward();

    /// <summary>
    /// The offer stands in three places, the shop, the running sales and the icon, and has to leave
    /// them together.
    /// </summary>
    public void DisableAdsFreeIcon()
    {
        UIShop.DisableAdsFree();
        SalesController.RemoveAdsFree();
        AdsFreeIcon?.SetActive(false);
    }

    public void OnNewGameModeCheckedOut(int Mode) => UIChooseModeButton.RefreshNewGMIndication(Mode);

    /// <summary>
    /// Ends what BeginPlay set going. Unsubscribe is called even if there was no game to preload
    /// the tasks from, so it has to cope with that.
    /// </summary>
    protected override void OnDestroy()
    {
        TasksPanel.Unsubscribe();
        UpgradeUnitsAmountBubble.EndPlay();
        RatingRoadmap.EndPlay();
        UIShop.Despawn();
    }
}
