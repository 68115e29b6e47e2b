using BrisvaneAds;

namespace Skarn;

/// <summary>Everything that belongs to the player. Loaded once at start-up and saved as a whole.</summary>
public partial class User : Component
{
    public const string PrefsKey = "UserData";

    /// <summary>Buying gems makes the next quick matches easier.</summary>
    private const float PerfomanceAfterGemPack = 0.3f;

    // These three are null only before BeginPlay.
    public FUser Data = null!;
    public Inventory Inv = null!;
    public ArcadeProgress ArcadeProgress = null!;

    /// <summary>The road of the current league. Replaced when the league changes.</summary>
    public AProgress? RatingProgress;

    /// <summary>The creature's state between two arcade stages; null outside an arcade run.</summary>
    public ArcadeDataBetweenCombats? ArcadeUserData;

    public void BeginPlay()
    {
        Load();
        SubsToItemsFlow(true);
    }

    public void Load()
    {
        Inv = Inventory.Load() ?? Inventory.New();
        Inv.BeginPlay();
        Inv.Validate();

        var stored = LoadFUser();
        Data = stored.IsValid() ? stored : FUser.New();
        Data.StatsData!.DropDamaged();
        Data.Validate(Inv);

        LoadLeague();
        ArcadeProgress = ArcadeProgress.Load() ?? new ArcadeProgress();
    }

    public FUser? LoadFUser() => Persistence.GetEncrypted<FUser>(PrefsKey);

    /// <summary>Skips what is not loaded yet: a new inventory saves while the rest is still on disk.</summary>
    public void Save()
    {
        if (Data is not null)
        {
            Persistence.SaveEncrypted(PrefsKey, Data);
        }

        Inv?.Save();
        SkarnGameInstance.Instance?.LBController.Save();
        RatingProgress?.Save();
        ArcadeProgress?.Save();
    }

    /// <summary>The UID of the active branch's base form.</summary>
    public string? GetCurrentActiveUnit() => Evolution.Forms?.Get(Data.CurrentActiveEvoBranch, 0)?.UID;

    public bool HasEvoForm(string? UID) => Inv?.GetUserItem(Constants.Inv.EvoFormType, UID) is not null;

    public float AverageCombatPerfomance() => GetStat(StatKeys.AvPerfomance);

    public float GetStat(string StatUID) => Data?.GetStat(StatUID) ?? 0f;

    public float UpdateStat(string StatUID, float Delta, bool bSet = false) =>
        Data?.UpdateStat(StatUID, Delta, bSet) ?? 0f;

    /// <summary>Counts by the selected mode, so an arcade stage is never taken for a quick match.</summary>
    public void CombatEnd_UpdateStats(CombatResult Result)
    {
        UpdateStat(StatKeys.TotalBattles, 1);
        switch (SkarnGameInstance.GetSelectedGameMode())
        {
            case ECombatMode.QUICK_MATCH:
                CountQuickMatch(Result);
                break;
            case ECombatMode.ARCADE:
                UpdateStat(StatKeys.ArcadeTotalBattles, 1);
                break;
        }

        Save();
    }

    public void UpdateAveragePerfomance(float NewVal, int Total)
    {
        if (Total > 0)
        {
            UpdateStat(StatKeys.AvPerfomance, (NewVal - AverageCombatPerfomance()) / Total);
        }
    }

    public void GrantShopItem(ShopItemData Data)
    {
        Inv.Add(Data.ItemWithPrice.Data, false);
        AdjustAveragePerfomance(Data);
        AdsManager.CancelAllAds();
    }

    public void AdjustAveragePerfomance(ShopItemData Data)
    {
        if (Data.ItemWithPrice.Data.IsResource(Constants.Inv.Hard))
        {
            UpdateStat(StatKeys.AvPerfomance, PerfomanceAfterGemPack * AverageCombatPerfomance(), bSet: true);
            Save();
        }
    }

    protected override void OnDestroy() => SubsToItemsFlow(false);

    private void CountQuickMatch(CombatResult result)
    {
        var played = Maths.RoundToInt(UpdateStat(StatKeys.QMTotalBattles, 1));
        UpdateAveragePerfomance(result.PlayerStats.Perfomance, played);
        if (result.Result == CombatResult.EResult.WIN)
        {
            UpdateStat(StatKeys.QMTotalWins, 1);
        }

        Persistence.SaveEncrypted(Constants.Prefs.PrevBattleTime, WallClock.UtcNow);
        UpdateStat(StatKeys.QMTodaysBattles, 1);
    }
}
