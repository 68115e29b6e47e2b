/*
 * Takes a battle from scene start to running and keeps its clock. OnStart finds the scene's
 * objects, then BeginPlay builds the start data and hands it to CInit. When CInit reports its
 * controllers, OnInitRoutine runs by way of the loader's overlay: it hands them to CState, calls
 * CombatPreInit, hooks up and activates the controllers, and calls CombatPostInit. Those two steps
 * read the participants from CState, so it has to receive the controllers first.
 */
namespace Skarn;

/// <summary>Runs one battle, from choosing its participants to paying its reward.</summary>
public partial class CombatGameMode : AManager<CombatGameMode>
{
    public UILoaderBetween Loader = null!;
    public CombatInitialization CInit = null!;
    public CombatEnvironment Env = null!;
    public CombatUI CombatUI = null!;
    public PostProcessEffects? PPEffects;
    public EmojiController? Emo;
    public Camera? Cam;
    public CombatCamController CombatCam = null!;
    public int RevivesForAddLimit = 1;
    public float CombatEndCoroutineDelaySec = 0.25f;
    public float RevivePopupDelaySec = 0.25f;
    /// <summary>
    /// BeginPlay replaces this object, so a reference taken before then does not belong to the
    /// battle being played.
    /// </summary>
    public CombatState CState = new();
    public CombatSettingsSO CSettings = new();

    public delegate void OnCombatGameModeAction();

    public delegate void OnEndPlay(CombatResult CResult);

    /// <summary>
    /// Raised once the forbidden skills are set, but before the controllers are hooked up, levelled
    /// and activated.
    /// </summary>
    public event OnCombatGameModeAction? EventOnPreInit;

    /// <summary>
    /// Raised after the effects from the settings are applied, just before the battle clock starts.
    /// </summary>
    public event OnCombatGameModeAction? EventOnPostInit;

    /// <summary>A subscriber replaces the way home altogether.</summary>
    public event OnCombatGameModeAction? EventOnHomeClick;

    /// <summary>A subscriber replaces giving up altogether.</summary>
    public event OnCombatGameModeAction? EventOnSettingsExit;

    public event OnEndPlay? EventOnEndPlay;

    public virtual ECombatMode Mode => ECombatMode.TBA;

    /// <summary>
    /// Loader stays null until InitRefs has run, hence the check in spite of its type.
    /// </summary>
    public bool IsBehindLoader => Loader != null && Loader.SceneObject.IsActiveSelf;

    public override void Init()
    {
        base.Init();
        CombatCam = Get<CombatCamController>()!;
    }

    protected override void OnStart()
    {
        InitRefs();
        BeginPlay();
    }

    protected override void OnUpdate()
    {
        if (CState.bRunning)
        {
            // bRunning is set as the last step of OnInitRoutine, so time spent loading is not
            // counted.
            CState.CStatistics.ElapsedTime += GameTime.Delta;
        }
    }

    protected virtual void OnInitRoutine(List<CombatPawnController> Controllers)
    {
        // BeginPlay subscribed for one completion; staying subscribed would let another one repeat
        // the whole setup.
        CInit.EventOnInitComplete -= OnCombatInitialize;
        CState.OnCombatInitComplete(Controllers);
        CombatUI.OnCombatInitComplete();
        CombatPreInit();
        foreach (var controller in Controllers)
        {
            controller.EventOnHeroDead += Controller_OnCombatHeroDead;
            controller.EventOnHeroDeadEnd += Controller_EventOnHeroDeadEnd;
            if (controller is AIController)
            {
                // Comes after CombatPreInit, so a skill offer made from here on already sees the
                // rival's forbidden skills.
                AdjustLevelForAI(controller);
            }

            controller.bActive = true;
        }

        CombatPostInit();
        CState.bRunning = true;
    }

    protected virtual void CombatPreInit()
    {
        foreach (var rival in CState.AIControllers)
        {
            Forbid(rival, CSettings.AI.ForbiddenSkillsForAI);
            rival.bAllowUseActiveSkills = CSettings.AI.bAllowUseActiveSkills;
        }

        Forbid(CState.Player, CSettings.Player.ForbiddenSkillsForPlayer);
        EventOnPreInit?.Invoke();
    }

    protected virtual void CombatPostInit()
    {
        CombatCam.Cam = CInit.MainVCam;
        CombatCam.AimCamFOV = CombatCam.CamBaseFOV;
        if (CState.Player != null)
        {
            CState.Player.EventOnPawnSizeChange += Player_EventOnPawnSizeChange;
            // Called once by hand, because growth before the line above did not reach this handler
            // and the view must fit the pawn's present level.
            Player_EventOnPawnSizeChange(CState.Player.Pawn);
        }

        CState.AllControllers.ForEach(controller => controller.ApplyStatsEffects());
        InitCombatSettingsEffects();
        EventOnPostInit?.Invoke();
    }

    protected virtual void InitCombatSettingsEffects()
    {
        foreach (var controller in CState.AllControllers)
        {
            // The choice is by controller type: whatever is not an AIController gets the player's
            // effects.
            var effects = controller is AIController ? CSettings.AI.AIEffects : CSettings.Player.PlayerEffects;
            effects.ForEach(controller.ApplyEffect);
        }
    }

    /// <summary>
    /// An empty list leaves the controller's own ForbiddenSkills as it was. Otherwise the
    /// controller gets a copy, so changing its list later does not alter the shared settings.
    /// </summary>
    private static void Forbid(CombatPawnController? controller, List<string> skills)
    {
        if (controller != null && skills.Count > 0)
        {
            controller.ForbiddenSkills = [.. skills];
        }
    }

    private void InitRefs()
    {
        Env = Scenes.Find<CombatEnvironment>()!;
        Loader = Scenes.Find<UILoaderBetween>(includeInactive: true)!;
        CInit = Scenes.Find<CombatInitialization>(includeInactive: true)!;
        CombatUI = Scenes.Find<CombatUI>(includeInactive: true)!;
        Cam = Camera.Main;
        PPEffects = Scenes.Find<PostProcessEffects>();
        Emo = Scenes.Find<EmojiController>();
    }

    private void BeginPlay()
    {
        CSettings = SkarnGameInstance.GetCurrentCombatSettings()!;
        var startData = GenerateStartData();
        // Subscribed before the call below, so that a completion cannot be missed.
        CInit.EventOnInitComplete += OnCombatInitialize;
        CInit.InitializePlease(startData, Env);
        CState = new CombatState { ActiveMaxPlayers = startData.ActiveMaxPlayers };
        AnalyticsEvent_CombatStart();
    }

    private void OnCombatInitialize(List<CombatPawnController> Controllers) =>
        Loader.ShowHideOverlay(() => OnInitRoutine(Controllers));

    private void Player_EventOnPawnSizeChange(CombatPawn? Pawn)
    {
        if (Pawn != null)
        {
            var widening = Configs.GetCamFOVMFDependsOnPlayerPawnScale(Pawn.Levels.CurrentLevel);
            // Scales the base FOV and not the current one, so growth does not compound: with a
            // base of 10, factors of 1.2 and then 1.3 give 12 and then 13.
            CombatCam.SetCameraFOV(widening * CombatCam.CamBaseFOV);
        }
    }
}
