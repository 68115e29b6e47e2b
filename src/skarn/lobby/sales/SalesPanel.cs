/*
 * Show puts the lobby's canvas away, fills the panel if the sale is a different one, opens it with
 * a fade and a growing window, and starts the countdown. Close reverses this and wakes the lobby
 * while the panel is still fading. Show can therefore arrive during a close, and IsOpened with
 * IsClosingAnim tells whether the panel must be opened again. Buying goes from OnHardCostClick
 * through OnTakeClick to OnBought, and then closes.
 */
namespace Skarn;

/// <summary>Presents one sale in place of the lobby's screen.</summary>
public class SalesPanel : Panel
{
    private const float FadeInSeconds = 0.2f;
    private const float MoveSeconds = 0.3f;
    private const float StandReturnsBelowAlpha = 0.3f;

    public UISaleViewButtons UISaleViewButtons = null!;
    public Label TimerText = null!;
    public Label TitleText = null!;
    public Image MainImage = null!;
    public UIResView HardView = null!;
    public UIResView SoftView = null!;
    public UIResView BoxView = null!;
    public CanvasGroup CGroup = null!;
    public Transform InnerPart = null!;
    public SceneObject Arrows = null!;
    public FSaleData? SaleData;
    public CanvasGroup? UILobbyCGroup;
    public bool IsOpened;

    private readonly SpriteLoad _iconLoading = new();
    private bool _isStandAway;
    private bool _isTaking;

    public void Show(FSaleData SaleData, SceneObject UICanvas, double SecondsLeft, int ActiveSales)
    {
        // Taking a sale makes the button offer the next one, which would only flash up as the panel closes.
        if (_isTaking)
        {
            return;
        }

        UILobbyCGroup = UICanvas.Require<CanvasGroup>();
        UICanvas.SetActive(false);
        SceneObject.SetActive(true);
        SetStandAway(true);
        Arrows.SetActive(ActiveSales > 1);
        if (SaleData != this.SaleData)
        {
            Present(SaleData);
        }

        // A sale that runs out closes the panel, and the next one takes it back while it is still fading.
        if (!IsOpened || IsClosingAnim)
        {
            Open(UILobbyCGroup);
        }

        // A former countdown has to stop, or it would write to the same label and close the panel
        // at the old sale's end. A sale without a time limit keeps the timer text that Present
        // left.
        StopRoutines();
        if (SaleData.Duration > 0)
        {
            StartRoutine(CountDown(SecondsLeft));
        }
    }

    public override void Close()
    {
        if (!IsOpened || IsClosingAnim)
        {
            return;
        }

        IsShowingAnim = false;
        base.Close();
        // The opening tweens must end first, or they would pull against the closing ones on the
        // same objects.
        KillAnimations();
        CGroup.Interactable = false;
        InnerPart.TweenScale(0f, MoveSeconds);
        CGroup.TweenFade(0f, MoveSeconds).WhenStepped(ReturnStandOnceFaint).WhenDone(OnCloseFinish);
        UILobbyCGroup?.TweenFade(1f, MoveSeconds);

        // Last, since the sales button wakes with the lobby and may show this panel again.
        UILobbyCGroup?.SceneObject.SetActive(true);
    }

    public void OnHardCostClick()
    {
        if (SaleData?.TryPay() == true)
        {
            OnTakeClick();
            return;
        }

        // TryPay has already told the player about the shortage; the panel makes way before the
        // lobby answers the resource click.
        Close();
        UILobby.Current?.OnUpperRessClick();
    }

    public void OnTakeClick()
    {
        OnBought();
        Close();
    }

    public void OnBought()
    {
        // Take raises the controller's events before it returns, so the flag is up for exactly the
        // time in which they could lead back into Show.
        _isTaking = true;
        SaleData?.Take();
        _isTaking = false;
    }

    protected override void OnShowFinish()
    {
        base.OnShowFinish();
        CGroup.Interactable = true;
    }

    protected override void OnCloseFinish()
    {
        base.OnCloseFinish();
        (IsOpened, CGroup.Interactable) = (false, true);
        // Repeated here in case no step of the fade fell below the threshold before the end.
        ReturnStandOnceFaint();
        SceneObject.SetActive(false);
    }

    private void Present(FSaleData sale)
    {
        SaleData = sale;
        TitleText.Text = sale.Title();
        _iconLoading.Start(MainImage, sale.IconAddress());
        UISaleViewButtons.SetPriceButtons(sale);
        sale.ShowContents(HardView, SoftView, BoxView, TimerText);
    }

    private void Open(CanvasGroup lobby)
    {
        // Stops a close that is still fading, whose OnCloseFinish would otherwise hide the panel
        // just reopened.
        KillAnimations();
        (IsOpened, IsClosingAnim, CGroup.Interactable) = (true, false, false);
        // The lobby is set to zero too, so that it fades in from nothing when Close wakes it.
        CGroup.Alpha = lobby.Alpha = 0f;
        // The fade takes 0.2 seconds and the growth 0.3, so the panel accepts input 0.1 seconds
        // before the window reaches full size.
        CGroup.TweenFade(1f, FadeInSeconds).WhenDone(OnShowFinish);
        InnerPart.LocalScale = new Vector3(0.3f);
        InnerPart.TweenScale(1f, MoveSeconds).Eased(Ease.OutBack);
        Show();
    }

    private void KillAnimations()
    {
        CGroup.KillTweens();
        InnerPart.KillTweens();
        UILobbyCGroup?.KillTweens();
    }

    private void ReturnStandOnceFaint()
    {
        // The flag lets the stand return once per closing, although this runs on each step of the
        // fade.
        if (_isStandAway && CGroup.Alpha < StandReturnsBelowAlpha)
        {
            SetStandAway(false);
        }
    }

    private void SetStandAway(bool isAway)
    {
        _isStandAway = isAway;
        LobbyGameMode.Instance?.DragRotation.SceneObject.SetActive(!isAway);
    }

    /// <summary>
    /// Starting from 2.5 it shows 2.5, 1.5 and 0.5, waits a second after each, and closes after
    /// three seconds. A negative start closes at once.
    /// </summary>
    private IEnumerator<Wait> CountDown(double seconds)
    {
        for (; seconds >= 0; seconds--)
        {
            TimerText.Text = TimerFormat.LongTime(seconds);
            yield return Wait.Seconds(1f);
        }

        Close();
    }
}
