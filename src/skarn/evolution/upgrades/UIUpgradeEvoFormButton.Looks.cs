/*
 * Decides which state the upgrade button is in and draws it. RefreshState is the way in: it stores
 * the form and the state, which a later click acts on, and calls the method that draws that state.
 * All states but FIND share SetProgressAndState for the slider, card count and price.
 */
namespace Skarn;

public sealed partial class UIUpgradeEvoFormButton
{
    public Image BGImage = null!;
    public Image LvlBgImage = null!;

    /// <summary>By <see cref="EState"/>.</summary>
    public List<Color> StateColors = [];

    /// <summary>Short of cards, then ready.</summary>
    public List<Color> LvlBGColors = [];
    public Color DefaultProgressColor;
    public Color ReadyToUpgradeColor;
    public Label? LevelText;
    public Label ProgressLabel = null!;
    public Slider ProgressSlider = null!;
    public Image SliderFillImage = null!;
    public UIResView ResView = null!;
    public Label ButtonText = null!;
    public SceneObject AdsIcon = null!;

    /// <summary>
    /// The order of the tests matters: the later ones read UserItem, so null goes first, and an ad
    /// is considered only once there are enough cards.
    /// </summary>
    public void RefreshState(FEvoForm? Form, Item? UserItem, int RequiredAmount, Item? Cost)
    {
        EvoForm = Form;
        if (UserItem is null)
        {
            NewState = EState.FIND;
            FindState();
        }
        else if (UserItem.Amount < RequiredAmount)
        {
            NewState = EState.NOT_ENOUGH_CARDS;
            NotEnoughtState(UserItem, RequiredAmount, Cost);
        }
        else if (AnAdCanPay(Cost))
        {
            NewState = EState.ADS;
            AdsState(UserItem, RequiredAmount);
        }
        else
        {
            NewState = EState.CAN_UPGRADE;
            DefaultState(UserItem, RequiredAmount, Cost);
        }

        BGImage.Color = StateColors.GetSafe((int)NewState);
        if (UserItem is not null)
        {
            LevelText?.SetNumber(UserItem.MaxAmount);
        }
    }

    public void FindState()
    {
        ProgressSlider.SceneObject.SetActive(false);
        ResView.SceneObject.SetActive(false);
        AdsIcon.SetActive(false);
        ButtonText.Text = Locale.GetText("SID_FIND");
    }

    public void AdsState(Item UserItem, int RequiredAmount)
    {
        AdsIcon.SetActive(true);
        ButtonText.Text = Locale.GetText("SID_FREE");
        // The null cost hides the price and skips the block that would replace the free label and
        // switch the ad icon off.
        SetProgressAndState(UserItem, RequiredAmount, null);
    }

    public void DefaultState(Item UserItem, int RequiredAmount, Item? Cost) =>
        SetProgressAndState(UserItem, RequiredAmount, Cost);

    public void NotEnoughtState(Item UserItem, int RequiredAmount, Item? Cost) =>
        SetProgressAndState(UserItem, RequiredAmount, Cost);

    public void SetProgressAndState(Item UserItem, int RequiredAmount, Item? Cost)
    {
        var ready = UserItem.Amount >= RequiredAmount;
        ProgressSlider.SceneObject.SetActive(true);
        // 3 of 10 cards fill 0.3, and 12 of 10 fill 1 while the label still reads 12 / 10. Testing
        // ready first also keeps a requirement of 0 from dividing.
        ProgressSlider.Value = ready ? 1f : (float)UserItem.Amount / RequiredAmount;
        ProgressLabel.Text = $"{UserItem.Amount} / {RequiredAmount}";
        SliderFillImage.Color = ready ? ReadyToUpgradeColor : DefaultProgressColor;
        LvlBgImage.Color = LvlBGColors.GetSafe(ready ? 1 : 0);
        ResView.SceneObject.SetActive(Cost is not null);
        if (Cost is not null)
        {
            ResView.SetBoth(Cost);
            ButtonText.Text = Locale.GetText("SID_UPGRADE");
            AdsIcon.SetActive(false);
        }
    }

    /// <summary>
    /// True for a price that is not in Hard, that the user cannot pay and that is within the
    /// configured limit. The whole price is compared, not the missing part: with a limit of 500, a
    /// price of 600 gets no ad even if 590 is in hand.
    /// </summary>
    private static bool AnAdCanPay(Item? cost) =>
        cost is { UID: not Constants.Inv.Hard }
        && SkarnGameInstance.CurrentInventory?.HasItem(cost) != true
        && cost.Amount <= Configs.GetMaxUpgradeForADSoft();
}
