/*
 * Tracks one player amount against the threshold table in Config, along with the level reached and
 * the rewards claimed. Init works out the level from an amount and builds the save keys, so it has
 * to run before Save or Load. ReportProgress then moves the amount, raises the level through
 * SetLevel and tells listeners. Claiming is separate: GetUnclaimedRewards compares ClaimedReward
 * with CurrentLevel, and ClaimReward moves the mark up.
 */
namespace PyxaPlugin;

/// <summary>Turns a growing amount into a level. Set <see cref="Config"/>, then call <see cref="Init"/>.</summary>
public class AProgress
{
    public ProgressConfigSO Config = new();

    /// <summary>For progress bars: Amount is this level's threshold and MaxAmount the next one's.</summary>
    public Item CurrentInterval = new();
    public int CurrentAmount;
    public int CurrentLevel;

    /// <summary>The highest level whose reward has been claimed.</summary>
    public int ClaimedReward;

    private string KeyProgress = "";
    private string KeyLevel = "";
    private string KeyClaimedRewardIndex = "";

    public delegate void OnProgressChange(
        Item CurrentInterval, int CurrentAmount, int CurrentLevel, int DeltaLevel, List<Item>? Reward);

    public event OnProgressChange? EventOnProgressChange;

    /// <summary>
    /// Below the first threshold the level is -1. With an empty Config.Key the save keys keep their
    /// old values, which are empty on a new object.
    /// </summary>
    public void Init(int Amount)
    {
        CurrentInterval = new Item(Config.ProgressItem);
        CurrentLevel = Config.GetLevel(Amount, out CurrentInterval.Amount, out CurrentInterval.MaxAmount);
        CurrentAmount = Amount;
        if (Config.Key.NotNulAndEmpty())
        {
            KeyProgress = Config.Key + "_Progress";
            KeyLevel = Config.Key + "_Level";
            KeyClaimedRewardIndex = Config.Key + "_RwdIndex";
        }
    }

    /// <summary>Returns the levels gained. A drop is returned as a negative number, but the level is kept.</summary>
    public int ReportProgress(int DeltaProgress)
    {
        // The sum is made in long and clamped to the int range, so a huge gain stops at
        // int.MaxValue instead of wrapping to a negative amount.
        CurrentAmount = int.CreateSaturating((long)CurrentAmount + DeltaProgress);
        var level = Config.GetLevel(CurrentAmount, out _, out _);
        var deltaLevel = level - CurrentLevel;
        List<Item>? skippedRewards = null;
        if (deltaLevel > 0)
        {
            // Holds the levels jumped over, without the one reached: going from 1 to 4 lists the
            // rewards of 2 and 3, and going from 1 to 2 gives an empty list.
            skippedRewards = RewardsOf(CurrentLevel + 1, level - 1);
            SetLevel(level);
        }

        EventOnProgressChange?.Invoke(CurrentInterval, CurrentAmount, CurrentLevel, deltaLevel, skippedRewards);
        return deltaLevel;
    }

    public void SetLevel(int NewLevel)
    {
        // The level is stored even when the table lacks it; the interval then keeps its former
        // bounds.
        CurrentLevel = NewLevel;
        if (!TryUpdateInterval())
        {
            Log.Error("Something went wrong here!");
        }
    }

    public void ClaimReward(int RewardIndex) => ClaimedReward = Math.Max(ClaimedReward, RewardIndex);

    public Item? GetReward(int Level) => Config.GetReward(Level);

    public List<Item>? GetUnclaimedRewards() =>
        ClaimedReward >= CurrentLevel ? null : RewardsOf(ClaimedReward + 1, CurrentLevel);

    public void Save()
    {
        if (CheckKeys())
        {
            Persistence.SaveEncrypted(KeyProgress, CurrentAmount);
            Persistence.SaveEncrypted(KeyLevel, CurrentLevel);
            Persistence.SaveEncrypted(KeyClaimedRewardIndex, ClaimedReward);
        }
    }

    public void Load()
    {
        if (!CheckKeys())
        {
            return;
        }

        CurrentAmount = Math.Max(0, Persistence.GetEncrypted(KeyProgress, 0));
        CurrentLevel = Persistence.GetEncrypted(KeyLevel, 0);
        ClaimedReward = Persistence.GetEncrypted(KeyClaimedRewardIndex, -1);
        if (!TryUpdateInterval())
        {
            Log.Error("Unable to initialize AProgress from save data!"
                + $"  Amount: {CurrentAmount}  Level: {CurrentLevel}  ClaimedReward: {ClaimedReward}");
            // A saved level that is not in the table is replaced by the one the saved amount
            // earns.
            Init(CurrentAmount);
        }

        // A mark outside the table falls back to -1, which makes level 0 and up count as
        // unclaimed.
        if (Config.Levels.GetSafe(ClaimedReward) is null)
        {
            ClaimedReward = -1;
        }
    }

    private bool TryUpdateInterval()
    {
        if (Config.Levels.GetSafe(CurrentLevel) is not { } level)
        {
            return false;
        }

        CurrentInterval.Amount = level.Required;
        CurrentInterval.MaxAmount = Config.Levels.GetSafe(CurrentLevel + 1)?.Required ?? ProgressConfigSO.NoNextLevel;
        return true;
    }

    /// <summary>
    /// Both ends are included, and levels without a reward are dropped. Range throws on a negative
    /// count, so lastLevel may be at most one below firstLevel; both callers check their levels
    /// first.
    /// </summary>
    private List<Item> RewardsOf(int firstLevel, int lastLevel) =>
        [.. Enumerable.Range(firstLevel, lastLevel - firstLevel + 1).Select(GetReward).OfType<Item>()];

    private bool CheckKeys()
    {
        var hasKeys = KeyProgress.NotNulAndEmpty() && KeyLevel.NotNulAndEmpty();
        if (!hasKeys)
        {
            Log.Error("Empty save keys! Check progress config!");
        }

        return hasKeys;
    }

    public class Level
    {
        /// <summary>The total amount at which the level is reached.</summary>
        public int Required;
        public Item? Reward;
    }
}
