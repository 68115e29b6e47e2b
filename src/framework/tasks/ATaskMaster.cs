namespace PyxaPlugin;

/// <summary>Keeps the day's pack of tasks and the reward road that claiming them advances.</summary>
public partial class ATaskMaster : AManager<ATaskMaster>
{
    public TaskConfigSO AllTasks = new();

    /// <summary>Null until <see cref="BeginPlay"/>.</summary>
    public FUserTasks? SaveData;
    public List<ATaskImplementation> ActiveTasks = [];
    public TaskImplementationFactory? Factory;

    public event ATaskImplementation.OnTaskProgressChange? EventTaskProgress;

    public virtual string SaveKey => "TaskMasterSaveKey";

    /// <summary>The day is only checked here: a run that crosses midnight keeps its pack.</summary>
    public virtual void BeginPlay(TaskImplementationFactory FactoryToSet)
    {
        Factory = FactoryToSet;
        SaveData = Persistence.GetEncrypted<FUserTasks>(SaveKey);
        if (SaveData?.Valid() != true)
        {
            var tasks = SaveData is null ? AllTasks.GenerateForNewUser() : AllTasks.GenerateNewTasks();
            SaveData = new FUserTasks { Data = tasks ?? [], Created = WallClock.UtcNow };
        }

        InitRewardRoad();
        InitTasksImplementations();
    }

    /// <summary>Swaps a task for a new one of the same difficulty. When that fails, the old one carries on.</summary>
    public virtual FTask? ReplaceTask(int Index)
    {
        if (SaveData?.Get(Index) is not { } oldTask)
        {
            return null;
        }

        var newTask = AllTasks.GenerateByDifficulty(oldTask.Difficulty, Index);
        if (newTask is null || !SaveData.ReplaceTask(Index, newTask))
        {
            Log.Error($"Uanble to replace task! {oldTask}");
            return null;
        }

        RemoveImplementation(oldTask);
        AddImplementation(newTask);
        Save();
        return newTask;
    }

    /// <summary>Returns the reward of a completed task, for the caller to grant.</summary>
    public virtual Item? ClaimReward(int TaskIndex)
    {
        if (SaveData is null)
        {
            return null;
        }

        if (SaveData.Get(TaskIndex) is not { } task)
        {
            Log.Error($"Unable to claim reward on task Index: {TaskIndex}");
            return null;
        }

        if (task.State != FTask.EState.COMPLETE)
        {
            Log.Error($"Unable to get reward! Wrong state: {task.State}");
            return null;
        }

        task.State = FTask.EState.REWARD_CLAIMED;
        SaveData.RewardRoad.ReportProgress(task.Reward.Amount);
        Save();
        return task.Reward;
    }

    /// <summary>True when this claim finished the road, which then starts again.</summary>
    public bool ClaimRewardRoad(int Index)
    {
        if (SaveData?.RewardRoad is not { } road)
        {
            return false;
        }

        road.ClaimReward(Index);
        var restarted = RestartIfFinished(road);
        if (restarted)
        {
            Log.Warning("Init new reward road!");
        }

        return restarted;
    }

    public virtual void Save()
    {
        if (SaveData is not null)
        {
            Persistence.SaveEncrypted(SaveKey, SaveData);
            SaveData.RewardRoad.Save();
        }
    }

    protected void InitRewardRoad()
    {
        if (SaveData is null)
        {
            Log.Error("Unablt to init Reward Road for tasks!");
            return;
        }

        var road = SaveData.RewardRoad = new AProgress { Config = AllTasks.RewardRoadConfig };
        road.Init(0);
        road.Load();
        RestartIfFinished(road);
    }

    private static bool RestartIfFinished(AProgress road)
    {
        if (road.ClaimedReward + 1 != road.Config.Levels.Count)
        {
            return false;
        }

        road.Init(0);
        road.ClaimedReward = -1;
        return true;
    }
}
