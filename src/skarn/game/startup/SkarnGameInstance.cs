/*
 * Holds the player and the services together and leads from start-up to the first scene. OnStart
 * asks the cloud for a save; its answer makes LoadingGameMode load, which calls StartUp and then
 * runs the loading bar. When loading completes, the player goes to the lobby or straight into a
 * battle. Afterwards the instance switches scenes, passes on combat and upgrade events, and puts
 * loot box rewards in the inventory.
 */
using BrisvaneAds;

namespace Skarn;

/// <summary>The root of a run. It outlives every scene, and owns the player and the long-lived services.</summary>
public partial class SkarnGameInstance : AManager<SkarnGameInstance>
{
    public Locale Locale = null!;
    public SkarnNotifications GameNotificationsManager = null!;
    public Audio AudioManager = null!;
    public SkarnUtils SkarnUtils = null!;
    public ACloudService CService = null!;
    public LootBoxController LBController = null!;

    /// <summary>What the last battle paid, for the lobby to show.</summary>
    public List<Item>? LastReward;
    public User Usr = null!;
    public ATaskMaster TMaster = null!;

    /// <summary>The mode of the next battle.</summary>
    public ECombatMode SelectedMode = ECombatMode.QUICK_MATCH;

    /// <summary>
    /// The state last passed to ToggleTickCoroutine. It starts false, so a LoadCombat before any
    /// lobby leaves the timers untouched.
    /// </summary>
    private bool _boxTimersRun;

    public delegate void OnCombatResult(CombatResult Result);

    public delegate void OnItemUpgrade(Item Unit);

    public event OnCombatResult? EventOnCombatResult;

    /// <summary>Raised once the rewards are in the inventory.</summary>
    public event LootBoxController.OnLootBoxReward? EventOnLootBoxOpen;

    public event OnItemUpgrade? EventOnUnitUp;

    public override bool DontDOnLoad => true;

    public ECombatMode CMode
    {
        get => SelectedMode;
        set => SelectedMode = value;
    }

    public override void StartUp()
    {
        base.StartUp();
        // The player comes first: until this has loaded Usr.Inv, there is no inventory to take box
        // rewards.
        Usr.BeginPlay();
        LBController.BeginPlay();
        LBController.EventOnLootBoxOpenReward += LBController_EventOnLootBoxOpenReward;
        Locale.Init();
        Locale.OnInitDone += OnLocaleInit;
        AudioManager.Init();
        TMaster.BeginPlay(new EvoTaskFactory());
        App.Service<IHaptics>()?.Enabled = Persistence.Vibration == 1;
        var chosen = (ECombatMode)Preferences.Store.GetInt(Constants.Prefs.ModeChosen, (int)ECombatMode.QUICK_MATCH);
        // A stored number that names no mode falls back to quick match, as a missing one does.
        SelectedMode = Enum.IsDefined(chosen) ? chosen : ECombatMode.QUICK_MATCH;
        Save();
    }

    public void LoadCombat()
    {
        RunBoxTimers(false);
        // Null when the selected mode has no combat settings; the current scene then stays.
        if (GetSceneName() is { } scene)
        {
            Scenes.Load(scene);
        }
    }

    public void LoadLobby()
    {
        RunBoxTimers(true);
        Scenes.Load(Constants.Scenes.Lobby);
    }

    /// <summary>Draws a battlefield for the selected mode.</summary>
    public string? GetSceneName() => GetCurrentCombatSettings()?.GetSceneName();

    public void SendUnitUpdateEvent(Item Unit)
    {
        // Saved before the event, so listeners run with the upgrade already stored.
        Save();
        EventOnUnitUp?.Invoke(Unit);
    }

    public void OnCombatEndInternal(CombatResult Result) => EventOnCombatResult?.Invoke(Result);

    public void GrantAdsFree()
    {
        // Keeps a repeated grant from adding a second item; the ads are cancelled either way.
        if (!HasAdsfree())
        {
            CurrentInventory?.Add(new Item(Constants.Ads.AdsFree, Constants.Ads.AdsFree, 1), true);
        }

        AdsManager.CancelAllAds();
    }

    protected override void OnStart()
    {
        // Subscribed before the call, so an answer that comes at once is not missed.
        CService.EventOnCloudSaveLoaded += OnCloudServiceLoadComplete;
        CService.CloudLoad();
    }

    protected override void OnDestroy()
    {
        // Removing a handler that was never added does nothing, so this also works when StartUp
        // has not run.
        LBController?.EventOnLootBoxOpenReward -= LBController_EventOnLootBoxOpenReward;
        CService?.EventOnCloudSaveLoaded -= OnCloudServiceLoadComplete;
    }

    /// <summary>The first battle and each arcade stage follow no lobby, and must not stop the timers again.</summary>
    private void RunBoxTimers(bool run)
    {
        if (run != _boxTimersRun)
        {
            _boxTimersRun = run;
            LBController.ToggleTickCoroutine(run);
        }
    }

    private void OnCloudServiceLoadComplete(bool bResult)
    {
        // Answers only once: a second StartUp would subscribe the box handler twice and grant each
        // reward twice. Loading goes on whatever bResult says.
        CService.EventOnCloudSaveLoaded -= OnCloudServiceLoadComplete;
        if (LoadingGameMode.Exist)
        {
            LoadingGameMode.I.EventOnLoadingComplete += OnLoadingComplete;
            LoadingGameMode.I.Load();
        }
    }

    private void OnLocaleInit(bool bSuccess)
    {
        Locale.OnInitDone -= OnLocaleInit;
        GameNotificationsManager.Init();
    }

    private void OnLoadingComplete()
    {
        // User.CombatEnd_UpdateStats raises this count, so a player who leaves during the first
        // battle starts with a battle again.
        if (GetStat(StatKeys.TotalBattles) > 0f)
        {
            LoadLobby();
        }
        else
        {
            LoadCombat();
        }

        if (HasAdsfree())
        {
            AdsManager.CancelAllAds();
        }
    }

    private void LBController_EventOnLootBoxOpenReward(FLootBox Box, int Amount, List<Item>? Reward)
    {
        // A null Reward adds nothing and is shown as an empty list, but listeners of
        // EventOnLootBoxOpen still receive null.
        Usr.Inv.Add(Reward, false);
        LobbyGameMode.Instance?.UILobby.OrNull()?.ShowOpenedBoxReward(Box, Reward ?? []);
        EventOnLootBoxOpen?.Invoke(Box, Amount, Reward);
    }
}
