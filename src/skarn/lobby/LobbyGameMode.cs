/*
 * Runs the lobby from load to teardown and is the point where its parts meet. OnStart waits for
 * the configs, then BeginPlay starts the screens, settles the last arcade run and hooks up the
 * evolution grid, and only then is the loader hidden. Grid switches and unit upgrades are passed
 * on as this class's own events, so listeners need not know their source. It also turns the
 * creature's stand, where a drag, a tween and the arrow buttons all act on the same transform.
 */
namespace Skarn;

/// <summary>Starts the lobby and relays its creature events. Its screens reach each other through it.</summary>
public partial class LobbyGameMode : AManager<LobbyGameMode>
{
    private const float TurnSeconds = 0.5f;
    private const float QuarterTurn = 90f;

    public DragRotateTag DragRotation = null!;
    public UILobby UILobby = null!;
    public SaleController Sales = null!;
    public UILoaderBetween Loader = null!;

    /// <summary>What the last arcade battle opened; see <see cref="ArcadeProgress.OnLobbyLoad"/>.</summary>
    public int ArcadeResult;
    public SceneObject? UpgradeVFX;
    public Vector3 UpgradeVFXOffset;
    public EvoGridController EGridCTR = null!;

    private Tween? _turn;
    /// <summary>
    /// The angle that _turn is heading for, which is not yet the stand's own angle while the tween
    /// runs.
    /// </summary>
    private float _facing;

    public delegate void OnUnitSwitch(FEvoForm? Form);

    public delegate void OnUnitUpgrade(Item Unit);

    public event OnUnitSwitch? EventOnUnitSwitch;

    public event OnUnitUpgrade? EventOnUnitUpgrade;

    /// <summary>
    /// Needs the grid on this object or below it; LobbyTemplates puts it in the Evolution child.
    /// </summary>
    public override void Init() => EGridCTR = SceneObject.GetInChildren<EvoGridController>()!;

    public void BeginPlay()
    {
        UILobby.BeginPlay();
        Sales.BeginPlay();
        DragRotation.OnPointerUpEvent += UILobby.OpenHeroInventory;
        if (SkarnGameInstance.CurrentUser is { } user)
        {
            // The result is stored before the reward is shown, so whatever that opens can read it,
            // as NewChapterPanel.Init does to choose its announcement.
            ArcadeResult = user.ArcadeProgress.OnLobbyLoad();
            UILobby.ShowCombatReward();
            user.ArcadeProgress.Save();
            user.ArcadeUserData = null;
        }

        // Hooked up before the grid starts, so that a switch raised during its BeginPlay would be
        // relayed too.
        EGridCTR.EventOnUnitSwitch += RelayUnitSwitch;
        EGridCTR.BeginPlay();
    }

    public void SendUnitUpgradEvent(Item? UpgradedUnit)
    {
        if (UpgradedUnit is not null)
        {
            EventOnUnitUpgrade?.Invoke(UpgradedUnit);
        }
    }

    /// <summary>Turns the creature that the player can spin.</summary>
    public void Rotate(float Degree)
    {
        // Nothing happens without a creature, or when the stand is already at that angle.
        if (DragRotation.HeroVisual?.Transform is { } stand && !Maths.Approximately(Degree, stand.LocalEulerAngles.Z))
        {
            // An earlier turn must stop first, or two tweens would pull the same rotation towards
            // different angles.
            stand.KillTweens();
            _turn = stand.TweenRotation(Rotations.AboutZ(Degree), TurnSeconds);
            _facing = Degree;
        }
    }

    public void PlayUpgradeVFX()
    {
        if (UpgradeVFX != null)
        {
            // Switched off and on around the move, so an effect still showing from the last
            // upgrade is enabled afresh at its new place.
            UpgradeVFX.SetActive(false);
            UpgradeVFX.Transform.Position = Transform.Position + UpgradeVFXOffset;
            UpgradeVFX.SetActive(true);
        }
    }

    /// <summary>Turns the stand a quarter either way from the quarter it faces, or is turning to.</summary>
    public void TurnStand(int quarters)
    {
        if (DragRotation.HeroVisual?.Transform is { } stand)
        {
            // A running turn counts from its goal, so quick taps add up: a tap during a turn from
            // 0 to 90 heads for 180. At rest the real angle is rounded to a quarter, so after a
            // drag to 100 one step right gives (1 + 1) * 90 = 180.
            var from = _turn is { IsDone: false } ? _facing : stand.LocalEulerAngles.Z;
            Rotate((MathF.Round(from / QuarterTurn) + quarters) * QuarterTurn);
        }
    }

    /// <summary>Takes the ads-free sale, with all that it holds, as the shop would.</summary>
    public void OnAdsFreeClick()
    {
        if (Configs.GetSales()?.Find(SaleController.IsAdsFreeSale) is { } offer)
        {
            offer.Take();
        }
        else
        {
            // With no such sale in the configs, the ads-free right is granted on its own.
            SkarnGameInstance.Instance?.GrantAdsFree();
        }

        UILobby.DisableAdsFreeIcon();
    }

    public void ToggleInterstitialCounter(bool bEnable) => Get<InterstitialCounter>()?.Enabled = bEnable;

    protected override void OnStart() => StartRoutine(StartLobby());

    protected override void OnDestroy()
    {
        // Either publisher may be gone before this object is, hence OrNull on both.
        DragRotation.OrNull()?.OnPointerUpEvent -= UILobby.OpenHeroInventory;
        EGridCTR.OrNull()?.EventOnUnitSwitch -= RelayUnitSwitch;
    }

    private IEnumerator<Wait> StartLobby()
    {
        if (!Configs.Exist)
        {
            // BeginPlay must not run before the configs are in, since the lobby's parts read them.
            yield return Wait.For(Configs.Load());
        }

        BeginPlay();
        if (Loader.IsActiveAndEnabled)
        {
            Loader.Hide();
        }
    }

    private void RelayUnitSwitch(FEvoForm? Form) => EventOnUnitSwitch?.Invoke(Form);
}
