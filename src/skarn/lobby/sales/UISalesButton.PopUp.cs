/*
 * Opens a sale unasked after the lobby has settled and any new chapter announcement has gone. At
 * every fifth battle it looks for the ads-free offer, and otherwise for an ordinary sale if the
 * cooldown has passed. The sale is opened as if the player had moved to it and tapped the button.
 */
namespace Skarn;

public partial class UISalesButton
{
    public const string LastSalePopupShown = "LastSalePopupShown";

    private const int BattlesBetweenAdsFreePopups = 5;

    public IEnumerator<Wait> ShowPopUpIfNeeded()
    {
        yield return Wait.Seconds(1f);
        if (SaleData is null)
        {
            yield return Wait.Frame;
        }

        // The announcement leads on to a page, which cannot open while a sale has put the lobby away.
        if (Scenes.Find<NewChapterPanel>() is { } announcement)
        {
            yield return Wait.Until(() => announcement == null);
        }

        var battles = Maths.RoundToInt(SkarnGameInstance.GetStat(StatKeys.TotalBattles));
        var sinceLast = WallClock.LocalNow - Persistence.GetTimeFromPersistByKey(LastSalePopupShown);
        // True at 5, 10 and 15 battles; the first test keeps out 0, which also divides evenly.
        // This branch leaves the cooldown untouched.
        if (battles > 0 && battles % BattlesBetweenAdsFreePopups == 0 && IsLobbyFree)
        {
            ShowPopupWithData(bIsAdsfree: true);
        }
        else if (sinceLast.TotalMinutes <= Configs.GetSalesPopupsCooldown())
        {
            Log.Info("Sales Panel Popup: not yet");
        }
        else if (IsLobbyFree)
        {
            Persistence.SaveTimeToPersist(LastSalePopupShown, WallClock.LocalNow);
            ShowPopupWithData(bIsAdsfree: false);
        }
    }

    /// <summary>Opens the next sale of that kind after the one on the button.</summary>
    private void ShowPopupWithData(bool bIsAdsfree)
    {
        // With three sales and index 1 the order is 2, 0, 1, so the current sale is tried last. An
        // empty list never reaches the modulo.
        for (var step = 1; step <= ActiveSales.Count; step++)
        {
            var index = (CurrentSaleIndex + step) % ActiveSales.Count;
            if (SaleController.IsAdsFreeSale(ActiveSales[index]) == bIsAdsfree && !HasEnded(ActiveSales[index]))
            {
                // The move comes first because the click opens the panel with the button's
                // SaleData and SecondsLeft.
                MoveTo(index);
                OnSaleButtonClick();
                return;
            }
        }
    }
}
