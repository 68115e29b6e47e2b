/*
 * Loads the sales history in BeginPlay, chooses and sorts the sales if the player has fought
 * enough battles, and announces them through SalesCalculatedEvent. Listeners must be subscribed
 * before BeginPlay to hear that first announcement. They receive the ActiveSales list itself, and
 * each removal raises the event again. The history lives in SHD and is saved whenever a sale
 * starts or is marked as bought.
 */
namespace Skarn;

/// <summary>Decides, as the lobby begins, which sales run, and remembers when each started and was bought.</summary>
public partial class SaleController : Component
{
    public const string SHDataConst = "SalesHistoryData";

    public SalesHistoryData SHD = new();
    public List<FSaleData> ActiveSales = [];
    public int SalesNum;
    public DateTime SaleStartTime;
    public float MyBattlesAmount;

    /// <summary>Carries <see cref="ActiveSales"/> itself, or null when the visit begins with no sale.</summary>
    public event Action<List<FSaleData>?>? SalesCalculatedEvent;

    public event Action<List<FSaleData>>? OnSaleBoughtEvent;

    private List<SalesHistory> History => SHD.SalesHistories;

    public static bool IsAdsFreeSale(FSaleData? SD) => SD is { bAdsFree: true };

    public void BeginPlay()
    {
        var stored = Persistence.GetEncrypted<SalesHistoryData>(SHDataConst)?.SalesHistories ?? [];
        // Null records are dropped here so that the lookups can read a record's UID without a
        // check.
        SHD = new SalesHistoryData { SalesHistories = stored.FindAll(record => record is not null) };
        MyBattlesAmount = SkarnGameInstance.GetStat(StatKeys.TotalBattles);
        if (MyBattlesAmount >= Configs.GetSalesBattlesReq())
        {
            SalesNum = Configs.GetSimultaneousSales();
            GetSaleDatas(Configs.GetSales() ?? []);
            // The sort is stable, so the ads-free offer inserted at the front stays ahead of sales
            // of equal priority. It makes a new list and must therefore come before the event
            // hands that list out.
            ActiveSales = [.. ActiveSales.OrderBy(sale => sale.Priority)];
        }

        SalesCalculatedEvent?.Invoke(ActiveSales.Count > 0 ? ActiveSales : null);
    }

    /// <summary>
    /// Also moves SaleStartTime to this sale's recorded start; without a record, the time already
    /// held there is used.
    /// </summary>
    public double GetSecondsLeft(FSaleData SaleData)
    {
        SaleStartTime = History.FindLast(record => record.UID == SaleData.UID)?.LastShownTime.DateTime ?? SaleStartTime;
        return SaleData.SecondsLeft(SaleStartTime);
    }

    public bool IsNotFinished(FSaleData SaleData)
    {
        if (RecordOf(SaleData.UID) is { } record)
        {
            return SaleData.SecondsLeft(record.LastShownTime.DateTime) > 0;
        }

        Log.Error("Hmmmm... This Sale was not recorded into History!");
        return false;
    }

    public DateTime GetSaleStartedDateTime(string uid) => RecordOf(uid)?.LastShownTime.DateTime ?? default;

    public bool IsBought(string uid) => RecordOf(uid)?.bBought ?? false;

    /// <summary>
    /// Both bounds are inclusive: limits of 5 and 10 admit 5 through 10 battles.
    /// </summary>
    public bool IsCombatVerified(FSaleData SaleData) =>
        MyBattlesAmount >= SaleData.MinCombats && (MyBattlesAmount <= SaleData.MaxCombats || SaleData.MaxCombats == -1);

    public void OnSaleBought(FSaleData BoughtSale)
    {
        // The ads-free offer has no history record to mark. Other sales are marked and saved
        // before the removal, since that raises an event to which listeners react at once.
        if (IsAdsFreeSale(BoughtSale))
        {
            RemoveSaleFromActive(BoughtSale);
        }
        else if (RecordOf(BoughtSale.UID) is { } record)
        {
            record.bBought = true;
            Save();
            RemoveSaleFromActive(BoughtSale);
        }

        OnSaleBoughtEvent?.Invoke(ActiveSales);
        UILobby.Current?.ShowNewRewardPanel(BoughtSale.SalesContent);
    }

    public void RemoveSaleFromActive(FSaleData BoughtSale)
    {
        ActiveSales.Remove(BoughtSale);
        SalesCalculatedEvent?.Invoke(ActiveSales);
    }

    public void RemoveAdsFree()
    {
        if (ActiveSales.Find(IsAdsFreeSale) is { } offer)
        {
            RemoveSaleFromActive(offer);
        }
    }

    private SalesHistory? RecordOf(string uid) => History.Find(record => record.UID == uid);

    private void Save() => Persistence.SaveEncrypted(SHDataConst, SHD);
}
