/*
 * Shows a task as a row, where the player collects the reward or, once it is claimed, watches an
 * ad to replace the task. InitTask stores the callback and fills the whole row, while UpdateTask
 * renews just the progress and the state. Collecting goes through TMaster.ClaimReward to the
 * callback; replacing goes through AdsManager to OnFinishAds, which puts the new task into this
 * same row.
 */
using BrisvaneAds;

namespace Skarn;

/// <summary>One task's row: its goal, progress and reward, and the buttons to collect and to replace it.</summary>
public sealed class UITaskView : Component
{
    private const float OffScreenX = -1966f;
    private const float SlideSeconds = 0.3f;

    public Transform TweenTransform = null!;
    public Image DiffImage = null!;
    public Image KindImage = null!;

    /// <summary>By difficulty.</summary>
    public Color[] DiffColors = [];
    public Label MissionDescription = null!;
    public Slider Slider = null!;

    /// <summary>The filling of a running task, then of a claimed one.</summary>
    public Color[] SliderColors = [];
    public Label ProgressText = null!;
    public UIResView ResView = null!;
    public SceneObject CollectButtonGO = null!;
    public SceneObject AdButtonGO = null!;
    public Button CollectButton = null!;
    public SceneObject? CompletedObject;
    public Image Background = null!;

    /// <summary>By state.</summary>
    public Color[] BackColors = [];

    /// <summary>How much later than the row above it a new row slides in, in seconds.</summary>
    public float Delay;
    public Transform PointsPosition = null!;
    public FTask Task = new();

    private readonly SpriteLoad _kindLoading = new();
    private Action<UITaskView>? OnClaimCallback;

    public int Idx => Task.Index;

    public bool CanClaim => Task.State == FTask.EState.COMPLETE;

    public Item RewardItem => Task.Reward;

    private bool IsClaimed => Task.State == FTask.EState.REWARD_CLAIMED;

    public void InitTask(FTask Task, Action<UITaskView>? OnClaimCallback)
    {
        this.OnClaimCallback = OnClaimCallback;
        UpdateTask(Task);
        Describe();
    }

    public void UpdateTask(FTask UpdatedTask)
    {
        Task = UpdatedTask;
        // Has to precede SetState, which overwrites the progress text with the completed one when
        // the reward is claimed.
        SetSlider();
        SetState();
    }

    public void SetSlider()
    {
        Slider.MaxValue = Task.Progress.MaxAmount;
        Slider.Value = Task.Progress.Amount;
        // The shown amount is capped, so 12 of 10 reads 10/10.
        ProgressText.Text = $"{Math.Min(Task.Progress.Amount, Task.Progress.MaxAmount)}/{Task.Progress.MaxAmount}";
    }

    public void SetState()
    {
        CollectButtonGO.SetActive(!IsClaimed);
        AdButtonGO.SetActive(IsClaimed);
        CollectButton.Interactable = CanClaim;
        Slider.FillImage().Color = SliderColors[IsClaimed ? 1 : 0];
        Background.Color = BackColors[(int)Task.State];
        if (CanClaim)
        {
            CollectButton.Get<NeedClickButton>()?.TurnOn();
            // A row ready to be collected jumps to the top of the list.
            Transform.SiblingIndex = 0;
            return;
        }

        CollectButton.Get<NeedClickButton>()?.TurnOffForever();
        if (IsClaimed)
        {
            ProgressText.Text = Locale.GetText("SID_COMPLETED");
        }
    }

    public void SetAsLastIfClaimed()
    {
        if (IsClaimed)
        {
            // The front sibling is the last one, so in a column this drops the row to the bottom.
            Transform.MoveToFront();
        }
    }

    public void SetCompleteAnimation() => Transform.MoveToFront();

    /// <summary>Slides the row back in at its new place.</summary>
    public void SetCompleteAnimation_StepTwo() => SlideIn(0f);

    public void SetNewAnimation(float CustomDelay)
    {
        SlideIn(CustomDelay);
        // NEW is what makes OnEnable slide the row in, so clearing it stops the slide from
        // repeating whenever the page is shown again.
        Task.State = FTask.EState.IDLE;
    }

    public void OnCollectClick()
    {
        // When the task is not complete, or TMaster returns null, the row stays as it is and the
        // callback is not called.
        if (CanClaim && SkarnGameInstance.Instance?.TMaster.ClaimReward(Idx) is not null)
        {
            SetState();
            OnClaimCallback?.Invoke(this);
            SetCompleteAnimation();
        }
    }

    public void OnRefreshClick()
    {
        // Hidden before the request, so a second tap cannot ask for another ad.
        AdButtonGO.SetActive(false);
        if (!AdsManager.ShowRewarded(SceneObject, OnFinishAds, "refresh_task"))
        {
            UILobby.Current?.ShowInfoPanel(InfoPanelType.NO_ADS);
        }
    }

    public void OnFinishAds(bool bSuccess)
    {
        if (bSuccess && SkarnGameInstance.Instance?.TMaster.ReplaceTask(Idx) is { } fresh)
        {
            // The row is reused for the new task with the same callback, then slides in after a
            // single Delay, whatever its place.
            InitTask(fresh, OnClaimCallback);
            SetNewAnimation(Delay);
        }
    }

    protected override void OnEnable()
    {
        if (Task.State == FTask.EState.NEW)
        {
            // Rows enter one after another: with a Delay of 0.1 the top row starts at once and the
            // fourth, at index 3, after 0.3 s.
            SetNewAnimation(Delay * Transform.SiblingIndex);
        }
    }

    protected override void OnDestroy() => _kindLoading.Release();

    private void Describe()
    {
        // A difficulty without a colour leaves the image's present colour in place.
        if ((int)Task.Difficulty < DiffColors.Length)
        {
            DiffImage.Color = DiffColors[(int)Task.Difficulty];
        }

        // Tasks built on CombatResult share one ImplUID, so their picture is chosen by what they
        // count, Progress.UID.
        var kind = Task.ImplUID == nameof(CombatResult) ? Task.Progress.UID : Task.ImplUID;
        _kindLoading.Start(KindImage, $"Tasks/{kind}.png");
        MissionDescription.Text = Locale.GetText($"SID_TASK_{Task.UID.ToUpperInvariant()}");
        ResView.SetBoth(Task.Reward);
    }

    private void SlideIn(float delay)
    {
        TweenTransform.KillTweens();
        // Placed off screen at once, not when the tween starts, so the row stays out of sight
        // during its delay. The earlier tween is killed first, or it would pull the row back.
        TweenTransform.LocalPosition = new Vector3(OffScreenX, 0f, 0f);
        TweenTransform.TweenLocalMoveX(0f, SlideSeconds).Eased(Ease.OutSine).Delayed(delay);
    }
}
