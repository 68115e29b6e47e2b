/*
 * Drives one slot in the lobby's row of boxes. Refresh stores the box, its index and the tap
 * callback, draws the empty or the active look, and restarts a one-second countdown. A tap on the
 * main button goes back to the owner through the callback, while the ad button asks the box
 * controller to speed up this index once an ad succeeds. Both read the fields that Refresh stored,
 * so it has to run before either can act on the right box.
 */
using BrisvaneAds;

namespace Skarn;

/// <summary>One box slot.</summary>
public partial class UILootBox : Component
{
    public Button MainButton = null!;
    public Button AdButton = null!;
    public Label StateText = null!;
    public Image BoxImage = null!;
    public FLootBox? MyBox;
    public int Index;
    public OnUILootBoxClick? ActionClickCallback;

    private readonly SpriteLoad _pictureLoading = new();
    private Routine? _countdown;

    public delegate void OnUILootBoxClick(FLootBox MyBox, int Index);

    public void Refresh(FLootBox? BoxToTrack, int IndexToSet, OnUILootBoxClick? Callback)
    {
        (MyBox, Index, ActionClickCallback) = (BoxToTrack, IndexToSet, Callback);
        if (MyBox.IsEmpty())
        {
            ShowEmpty();
            return;
        }

        ShowActive(MyBox.State, MyBox.IsSupply());
        if (!MyBox.IsSupply())
        {
            _pictureLoading.Start(BoxImage, BoxArt.Picture(MyBox.UID));

            // A new box is still to fly in.
            BoxImage.SceneObject.SetActive(MyBox.State != FLootBox.EState.NEW);
        }

        UpdateProgress();
    }

    /// <summary>Restarts the countdown of a box that is opening.</summary>
    public void UpdateProgress()
    {
        // Stopping the old routine first keeps two countdowns from writing the same label. An
        // inactive slot gets none here, and OnEnable calls this again when the slot becomes
        // active.
        _countdown?.Stop();
        _countdown = IsActiveAndEnabled ? StartRoutine(Countdown()) : null;
    }

    public void OnActionClick()
    {
        if (!MyBox.IsEmpty())
        {
            ActionClickCallback?.Invoke(MyBox, Index);
        }
    }

    public void OnAdButtonClick()
    {
        // Disabled before the ad is requested, so a second tap cannot ask for another. A refused
        // ad enables it again below, and OnFinishAds does so after one that was shown.
        AdButton.Interactable = false;
        if (!AdsManager.ShowRewarded(SceneObject, OnFinishAds, "speed_up_lobby"))
        {
            Log.Error("Ad is loaded, but cannot be shown!");
            UILobby.Current?.ShowInfoPanel(InfoPanelType.NO_ADS);
            AdButton.Interactable = true;
        }
    }

    /// <summary>The UID of a box that has not landed in this slot yet, or null.</summary>
    public string? IsThisNew() => MyBox?.State == FLootBox.EState.NEW ? MyBox.UID : null;

    public void SetIdle()
    {
        if (IsThisNew() is null)
        {
            Log.Info("Box isnt marked as new");
            return;
        }

        // The tap is sent while the box still counts as NEW, and any redraw it causes comes before
        // the picture that Refresh kept hidden is shown.
        OnActionClick();
        BoxImage.SceneObject.SetActive(true);
        BoxImage.Transform.PunchScale(new Vector3(0.2f), 0.4f, vibrato: 1);
    }

    protected override void OnStart() => MainButton.Clicked += OnActionClick;

    protected override void OnEnable() => UpdateProgress();

    protected override void OnDisable() => _countdown?.Stop();

    protected override void OnDestroy()
    {
        MainButton.RemoveListeners();
        _pictureLoading.Release();
    }

    private void OnFinishAds(bool success)
    {
        if (success)
        {
            SkarnGameInstance.Instance?.LBController.SpeedUp(Index, BoxRules.AdSpeedUpSeconds);
        }

        AdButton.Interactable = true;
    }

    private IEnumerator<Wait> Countdown()
    {
        // Reads the current box on each pass, and ends once that box is gone or leaves OPENING. A
        // negative remainder writes nothing, so the last text stays until then.
        while (!MyBox.IsEmpty() && MyBox.State == FLootBox.EState.OPENING)
        {
            if (MyBox.SecondsLeft() >= 0)
            {
                StateText.Text = TimerFormat.ShortTime(MyBox.SecondsLeft());
            }

            yield return Wait.Seconds(1f);
        }
    }
}
