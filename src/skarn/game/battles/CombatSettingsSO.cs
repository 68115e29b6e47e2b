/*
 * Groups the settings of a battle and turns its outcome into items. Copying a battle builds new
 * setting groups through their own copy constructors. GetSceneName draws from
 * Match.AvailableScenes and so changes the settings object on each call. GetReward scales the
 * rewards by the player's performance and passes the combat items through AddItem, which adds the
 * bonus for achievements.
 */
namespace Skarn;

/// <summary>One battle: its size and length, what each side starts with, and what it pays.</summary>
public partial class CombatSettingsSO
{
    public MatchSettings Match = new();
    public PlayerSettings Player = new();
    public AIUnitCombatSettings AI = new();
    public RewardSettings Reward = new();

    public CombatSettingsSO()
    {
    }

    public CombatSettingsSO(CombatSettingsSO? Other)
    {
        // With no source to copy, the groups keep the defaults from their initialisers.
        if (!CopySource.Exists(Other))
        {
            return;
        }

        Match = new MatchSettings(Other.Match);
        Player = new PlayerSettings(Other.Player);
        AI = new AIUnitCombatSettings(Other.AI);
        Reward = new RewardSettings(Other.Reward);
    }

    /// <summary>Draws a battlefield. None comes up twice before all have been drawn.</summary>
    public virtual string GetSceneName()
    {
        // The refill is a new list, so the RemoveAt below never shortens SceneNames, which must
        // hold at least one scene.
        if (Match.AvailableScenes.IsNullOrEmpty())
        {
            Match.AvailableScenes = [.. Match.SceneNames];
        }

        var index = Rng.Range(0, Match.AvailableScenes.Count);
        var scene = Match.AvailableScenes[index];
        Match.AvailableScenes.RemoveAt(index);
        return scene;
    }

    public List<Item> GetReward(CombatPlayerStatistics PlayerStats)
    {
        var perfomance = PlayerStats.Perfomance;
        var result = new List<Item>();
        // Tiers are looked up in whole percent, so a performance of 0.75 asks for the level at 75.
        // This prize skips AddItem and gets no achievement bonus.
        if (Reward.PerfomanceReward is { } tiers
            && tiers.GetReward(tiers.GetLevel(Maths.RoundToInt(perfomance * 100f), out _, out _)) is { } prize)
        {
            result.Add(new Item(prize));
        }

        foreach (var item in Reward.CombatReward.OfType<Item>())
        {
            // Only the two currencies have to reach the minimum performance; other items are paid
            // whatever it is.
            var isCurrency = item.IsResource(Constants.Inv.Soft) || item.IsResource(Constants.Inv.Hard);
            if (!isCurrency || perfomance >= Reward.MinPerfomanceForResourceReward)
            {
                // Here MaxAmount is the top of the range: 10 to 20 at performance 0.5 pays 15.
                var amount = Maths.RoundToInt(Maths.Lerp(item.Amount, item.MaxAmount, perfomance));
                AddItem(item, amount, PlayerStats, result);
            }
        }

        return result;
    }

    /// <summary>Adds the achievement bonus to an amount, and notes it in MaxAmount for the end screen.</summary>
    public void AddItem(Item? RI, int InitialAmount, CombatPlayerStatistics PlayerStats, List<Item> AddToMe)
    {
        if (RI is null)
        {
            return;
        }

        // BonusItemRewardPercent is a fraction, and each achievement is worth at least 1. With 0.1
        // and a MaxAmount of 25, 2.5 rounds up to 3, so two achievements turn 15 into 21 and leave
        // 6 in MaxAmount.
        var perAchievement = Math.Max(1, Maths.CeilToInt(Reward.BonusItemRewardPercent * RI.MaxAmount));
        var bonus = (PlayerStats.Achievements?.Count ?? 0) * perAchievement;
        AddToMe.Add(new Item(RI) { Amount = InitialAmount + bonus, MaxAmount = bonus });
    }
}
