/*
 * Builds one view for each task in the save data, keeps the views in step with progress events and
 * keeps the badge equal to the number of views that can be claimed. Preload has to run first, as
 * it subscribes to the task master, fills Views and sets up the reward road; Unsubscribe ends the
 * subscription. Progress and claims both go through Recount, and a claim then moves the road on.
 * Each time the page is enabled, a countdown to the next UTC midnight starts, and the page closes
 * when it runs out.
 */
namespace Skarn;

/// <summary>The page with the day's tasks, their reward road and the time until they renew.</summary>
public sealed class UITasksPanel : BigPanel
{
    public Transform Parent = null!;
    public Template Template = null!;

    /// <summary>The number on the lobby's tasks button; its parent is the badge.</summary>
    public Label NotificationLabel = null!;
    public Label NewTasksInLabel = null!;
    public ScrollView ScrollRect = null!;
    public UITasksRoadmap RewardRoad = null!;
    public List<UITaskView> Views = [];
    public int CanClaimAmount;

    private string NextInText = "";
    private ATaskMaster? _master;

    public void Preload(ATaskMaster Master)
    {
        _master = Master;
        // Subscribes before the save data is checked, so a panel that found no tasks also holds a
        // subscription until Unsubscribe.
        Master.EventTaskProgress += OnTaskProgressChange;
        NextInText = Locale.GetText("SID_UPDATE_IN");
        if (Master.SaveData is not { } pack)
        {
            Log.Info("Tasks are null");
            return;
        }

        foreach (var task in pack.Data)
        {
            var view = Template.Spawn(Parent).Require<UITaskView>();
            view.InitTask(task, OnClaimCallback);
            Views.Add(view);
        }

        Recount();
        SetRewardRoad(Master.AllTasks.RewardRoadConfig, pack.RewardRoad);
        // Runs after the loop, when all the views exist, so that a claimed one is moved behind the
        // whole list and not just behind those spawned before it.
        Views.ForEach(view => view.SetAsLastIfClaimed());
    }

    public void Unsubscribe() => _master?.EventTaskProgress -= OnTaskProgressChange;

    public void SetRewardRoad(ProgressConfigSO RewardRoadConfig, AProgress RewRoad) =>
        RewardRoad.Setup(RewardRoadConfig, RewRoad);

    public void SetCanClaimAmount()
    {
        if (CanClaimAmount > 0)
        {
            NotificationLabel.SetNumber(CanClaimAmount);
        }

        // Switches the whole badge, so at 0 the old number, which is not rewritten above, goes out
        // of sight with it.
        NotificationLabel.Transform.Parent!.SceneObject.SetActive(CanClaimAmount > 0);
    }

    public void OnTaskProgressChange(FTask UpdatedTask)
    {
        // A task without a view is passed over here, and the recount still runs.
        Views.Find(view => view.Idx == UpdatedTask.Index)?.UpdateTask(UpdatedTask);
        Recount();
    }

    public void OnClaimCallback(UITaskView View)
    {
        Recount();
        RewardRoad.OnTaskComplete(View);
    }

    public IEnumerator<Wait> NextInCoroutine(double Seconds)
    {
        // The value may have a fraction: from 2.5 the loop shows 2.5, 1.5 and 0.5 and waits three
        // times, so the page does not close ahead of time.
        for (; Seconds > 0; Seconds--)
        {
            NewTasksInLabel.Text = $"{NextInText}\n{TimerFormat.ShortTime(Seconds)}";
            yield return Wait.Seconds(1f);
        }

        Close();
    }

    protected override void OnEnable()
    {
        ScrollRect.TweenVerticalPosition(1f, 0.1f);
        var now = WallClock.UtcNow;
        // At 23:59:30 UTC this gives 30 seconds.
        StartRoutine(NextInCoroutine((now.Date.AddDays(1) - now).TotalSeconds));
    }

    private void Recount()
    {
        CanClaimAmount = Views.Count(view => view.CanClaim);
        SetCanClaimAmount();
    }
}
