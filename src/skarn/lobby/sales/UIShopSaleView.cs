/*
 * Shows one sale as a card. Init stores the sale and its start time and fills in the texts, prices
 * and contents; OnEnable then loads the picture and starts the countdown. SecondsLeft is shared by
 * the countdown, which lowers it, and the info click, which passes it to the sales panel. A price
 * click goes through TryPay to OnTakeClick, which locks the card's input before taking the sale.
 */
namespace Skarn;

/// <summary>A running sale's card in the shop.</summary>
public class UIShopSaleView : Component
{
    public CanvasGroup CGroup = null!;
    public Label TimerLabel = null!;
    public Image MainImage = null!;
    public Label Title = null!;
    public UISaleViewButtons UISaleViewButtons = null!;
    public UIResView HardView = null!;
    public UIResView SoftView = null!;
    public UIResView BoxView = null!;
    public FSaleData? Data;
    public DateTime SaleStartTime;
    public double SecondsLeft;

    public string? UID => Data?.UID;

    public virtual void Init(FSaleData Data, DateTime SaleStartTime)
    {
        (this.Data, this.SaleStartTime) = (Data, SaleStartTime);
        SceneObject.Name = Data.UID;
        Title.Text = Data.Title();
        UISaleViewButtons.SetPriceButtons(Data);
        Data.ShowContents(HardView, SoftView, BoxView, TimerLabel);
        // A card that is already active gets no new enable event, so the timer has to be started
        // by hand.
        if (IsActiveAndEnabled)
        {
            OnEnable();
        }
    }

    public void OnInfoClick()
    {
        if (Data is not null)
        {
            UILobby.Current?.OpenSalesPanel(Data, SecondsLeft, 0);
        }
    }

    public void OnHardCostClick()
    {
        if (Data?.TryPay() == true)
        {
            OnTakeClick();
        }
    }

    public virtual void OnTakeClick()
    {
        CGroup.Interactable = false;
        OnBought();
    }

    public void OnBought() => Data?.Take();

    protected override void OnEnable()
    {
        // With no sale yet, or one without a positive duration, neither picture nor timer is
        // started here.
        if (Data is not { Duration: > 0 })
        {
            return;
        }

        if (MainImage.Sprite is null)
        {
            MainImage.LoadSpriteAsync(Data.IconAddress());
        }

        SecondsLeft = Data.SecondsLeft(SaleStartTime);
        // Two countdowns at once would lower SecondsLeft twice a second.
        StopRoutines();
        StartRoutine(CountDown());
    }

    /// <summary>
    /// Undoes the lock of OnTakeClick, so that the card can be used when it is shown again.
    /// </summary>
    protected override void OnDisable() => CGroup.Interactable = true;

    private IEnumerator<Wait> CountDown()
    {
        // From 2 it shows 2, 1 and 0, then stops at -1; a negative start shows nothing.
        for (; SecondsLeft >= 0; SecondsLeft--)
        {
            TimerLabel.Text = TimerFormat.LongTime(SecondsLeft);
            yield return Wait.Seconds(1f);
        }
    }
}
