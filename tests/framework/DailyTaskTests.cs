/*
 * Exercises ATaskMaster: handing out a task pack, counting progress, claiming rewards, replacing a
 * task and filling the reward road. Start restarts the world and begins a new master on the same
 * _config, while the saved pack and the Clock carry on, so calling it again stands for reopening
 * the game. The first pack comes from FirstTasksPack and later ones from the available tasks and
 * the difficulty blueprint.
 */
namespace Skarn.Tests;

public class DailyTaskTests : WorldTest
{
    private readonly TaskConfigSO _config = new()
    {
        AllTasks = [Prototype("FIRST", FTask.EState.DISABLED), Prototype("DAILY", FTask.EState.NEW)],
        FirstTasksPack = ["FIRST"],
        TasksDifficultiesBlueprint = [FTask.EDifficulty.MEDIUM, FTask.EDifficulty.HARD],
        DifficultyMultipliers = [Vector2.One, new Vector2(1.5f, 2f)],
        RewardRoadConfig = new() { Key = "Road", Levels = [new(), new() { Required = 10 }] },
    };

    /// <summary>
    /// Fills AvailableTasks from AllTasks, which a master needs before it can draw or replace a
    /// task. One test empties that list and calls this again to refill it.
    /// </summary>
    public DailyTaskTests() => _config.OnDeserialized();

    [Fact]
    public void ThePackLastsUntilMidnightUtcAndTheRoadOutlivesIt()
    {
        var master = Start();
        Assert.Null(master.ClaimReward(0));
        Assert.Equal(["Unable to get reward! Wrong state: NEW"], TakeErrors());
        master.ActiveTasks[0].UpdateProgress(4);
        Assert.Equal(10, master.ClaimReward(0)!.Amount);
        // A claimed task is closed, so its progress stays at the maximum of 4.
        master.ActiveTasks[0].UpdateProgress(1);
        Assert.Equal(4, master.SaveData!.Get(0)!.Progress.Amount);

        // From 10:00 UTC this reaches 23:59, still the same day. The two minutes added later pass
        // midnight and bring a new pack.
        Clock.Advance(new TimeSpan(13, 59, 0));
        master = Start();
        Assert.Equal(FTask.EState.REWARD_CLAIMED, Assert.Single(master.SaveData!.Data).State);
        Assert.Empty(master.ActiveTasks);

        Clock.Advance(TimeSpan.FromMinutes(2));
        var pack = Start().SaveData!;
        // The MEDIUM reward is 10 times 2. HARD has no entry in the list of two multipliers and
        // comes out at 1.
        Assert.Equal(
            [(0, "DAILY", 4, 20), (1, "DAILY", 1, 1)],
            pack.Data.Select(task => (task.Index, task.UID, task.Progress.MaxAmount, task.Reward.Amount)));
        Assert.Equal(10, pack.RewardRoad.CurrentAmount);
    }

    [Fact]
    public void ClaimingTheLastRewardRestartsTheRoad()
    {
        var master = Start();
        var road = master.SaveData!.RewardRoad;
        road.ReportProgress(15);

        Assert.False(master.ClaimRewardRoad(0));
        Assert.True(master.ClaimRewardRoad(1));
        // A claimed index of -1 means that no road reward has been claimed yet.
        Assert.Equal((0, 0, -1), (road.CurrentAmount, road.CurrentLevel, road.ClaimedReward));
    }

    [Fact]
    public void ATaskStopsCountingOnlyOnceItHasReallyBeenReplaced()
    {
        var master = Start();
        var heard = new List<string>();
        master.EventTaskProgress += task => heard.Add(task.UID);
        var first = master.ActiveTasks[0];

        _config.AvailableTasks.Clear();
        Assert.Null(master.ReplaceTask(0));
        Assert.Equal(2, TakeErrors().Count);
        // The failed replacement must leave the old task connected, so this progress is still
        // heard as FIRST.
        Assert.Single(master.ActiveTasks).UpdateProgress(1);

        _config.OnDeserialized();
        master.ReplaceTask(0);
        // Now replaced, the old task may still be updated by whoever holds it, but the master no
        // longer reports it.
        first.UpdateProgress(1);
        Assert.Single(master.ActiveTasks).UpdateProgress(1);
        Assert.Equal(["FIRST", "DAILY"], heard);
        Assert.Equal("DAILY", Start().SaveData!.Get(0)!.UID);
    }

    private static FTask Prototype(string uid, FTask.EState state) =>
        new() { UID = uid, State = state, Progress = new Item("", "", 3, 4), Reward = new Item("", "", 10) };

    private ATaskMaster Start()
    {
        Restart();
        var master = Spawn(new ATaskMaster { AllTasks = _config });
        master.BeginPlay(new PlainFactory());
        return master;
    }

    private sealed class PlainFactory : TaskImplementationFactory
    {
        public override ATaskImplementation GetImplementation(FTask InitialState) => new(InitialState);
    }
}
