/*
 * Fills ActiveSales up to SalesNum places: first with sales still running from the history, then
 * with those that follow the newest start, then from the head of the list. A sale picked anew gets
 * a record dated now and is saved at once, while a resumed one keeps its old start. The ads-free
 * offer comes on top of the limit and gets no record.
 */
namespace Skarn;

public partial class SaleController
{
    /// <summary>Sales take turns by priority, and begin again with the lowest after the highest.</summary>
    private void GetSaleDatas(List<FSaleData> AllSales)
    {
        // With priorities 1, 2 and 3, one place and an expired newest sale of priority 2, this
        // picks 3. When 3 was the newest, nothing follows it and the pass below begins again at 1.
        if (History.Count > 0)
        {
            var previous = ResumeRunningSales();
            var following = AllSales.Skip(previous is null ? 1 : AllSales.IndexOf(previous) + 1);
            FillFrom(following.Where(sale => sale.Priority > (previous?.Priority ?? -1)));
        }

        FillFrom(AllSales);
        if (!SkarnGameInstance.HasAdsfree()
            && AllSales.Find(sale => IsAdsFreeSale(sale) && !IsBought(sale.UID)) is { } adsFree)
        {
            ActiveSales.Insert(0, adsFree);
        }
    }

    /// <summary>Returns the sale that started last, whether it still runs or not.</summary>
    private FSaleData? ResumeRunningSales()
    {
        FSaleData? newest = null;
        foreach (var record in History.TakeLast(SalesNum).Reverse())
        {
            if (Configs.GetSaleData(record.UID) is { } sale)
            {
                newest ??= sale;
                if (!record.bBought && sale.SecondsLeft(record.LastShownTime.DateTime) > 0)
                {
                    ActiveSales.Add(sale);
                }
            }
        }

        return newest;
    }

    private void FillFrom(IEnumerable<FSaleData> candidates)
    {
        foreach (var sale in candidates)
        {
            if (ActiveSales.Count < SalesNum && !ActiveSales.Contains(sale) && !IsBought(sale.UID)
                && IsCombatVerified(sale) && !IsAdsFreeSale(sale))
            {
                ActiveSales.Add(sale);
                AddSaleDataToHistory(sale);
            }
        }
    }

    private void AddSaleDataToHistory(FSaleData sale)
    {
        if (History.FindLast(record => record.UID == sale.UID) is { } earlier)
        {
            // Removing the old record before appending keeps the newest start last, which
            // ResumeRunningSales relies on.
            History.Remove(earlier);
        }

        var now = TimeZoneInfo.ConvertTime(new DateTimeOffset(WallClock.UtcNow), WallClock.LocalZone);
        SaleStartTime = now.DateTime;
        History.Add(new SalesHistory { UID = sale.UID, LastShownTime = now });
        Save();
    }
}
