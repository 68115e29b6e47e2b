using System.Text.Json.Serialization;

namespace Skarn;

public partial class CombatSettingsSO
{
    public class MatchSettings
    {
        /// <summary>How long the safe zone takes to close.</summary>
        public float MatchTimeSec;

        /// <summary>X participants fight at once; Y take part in all.</summary>
        public Int2 ActiveMaxPlayers;
        public int ExpForKill;
        public Item ReviveCost = new();
        public List<string> SceneNames = [];

        /// <summary>The scenes that have not been drawn yet.</summary>
        [JsonIgnore]
        public List<string>? AvailableScenes;

        public MatchSettings()
        {
        }

        public MatchSettings(MatchSettings? Other)
        {
            if (!CopySource.Exists(Other))
            {
                return;
            }

            MatchTimeSec = Other.MatchTimeSec;
            ActiveMaxPlayers = Other.ActiveMaxPlayers;
            ExpForKill = Other.ExpForKill;
            ReviveCost = new Item(Other.ReviveCost);
            SceneNames = [.. Other.SceneNames];
            AvailableScenes = Other.AvailableScenes?.ToList();
        }
    }

    public class PlayerSettings
    {
        public List<FEffect> PlayerEffects = [];
        public List<string> ForbiddenSkillsForPlayer = [];

        public PlayerSettings()
        {
        }

        public PlayerSettings(PlayerSettings? Other)
        {
            if (!CopySource.Exists(Other))
            {
                return;
            }

            PlayerEffects = Other.PlayerEffects.ConvertAll(effect => new FEffect(effect));
            ForbiddenSkillsForPlayer = [.. Other.ForbiddenSkillsForPlayer];
        }
    }

    public class AIUnitCombatSettings
    {
        /// <summary>The range of the factor by which a rival's upgrade level follows the player's.</summary>
        public Vector2 AIUnitLevelCoef;

        /// <summary>The same for the battle level: X against a weak player, Y against a strong one.</summary>
        public Vector2 AICombatLevelCoef;
        public List<FUnit.ERarity> AvailableRarities = [];
        public bool bAllowUseActiveSkills;
        public List<FEffect> AIEffects = [];
        public List<string> ForbiddenSkillsForAI = [];
        public bool bUseEmoji;

        public AIUnitCombatSettings()
        {
        }

        public AIUnitCombatSettings(AIUnitCombatSettings? Other)
        {
            if (!CopySource.Exists(Other))
            {
                return;
            }

            AIUnitLevelCoef = Other.AIUnitLevelCoef;
            AICombatLevelCoef = Other.AICombatLevelCoef;
            AvailableRarities = [.. Other.AvailableRarities];
            bAllowUseActiveSkills = Other.bAllowUseActiveSkills;
            AIEffects = Other.AIEffects.ConvertAll(effect => new FEffect(effect));
            ForbiddenSkillsForAI = [.. Other.ForbiddenSkillsForAI];
            bUseEmoji = Other.bUseEmoji;
        }
    }

    public class RewardSettings
    {
        /// <summary>Prizes by performance in percent. The generator picks the table; copies share it.</summary>
        public ProgressConfigSO? PerfomanceReward;

        /// <summary>Amount is paid at performance 0 and MaxAmount at performance 1.</summary>
        public List<Item> CombatReward = [];

        /// <summary>Below this performance no gold or gems are paid.</summary>
        public float MinPerfomanceForResourceReward = 0.5f;

        /// <summary>The share of MaxAmount that each achievement adds.</summary>
        public float BonusItemRewardPercent;

        public RewardSettings()
        {
        }

        public RewardSettings(RewardSettings? Other)
        {
            if (!CopySource.Exists(Other))
            {
                return;
            }

            PerfomanceReward = Other.PerfomanceReward;
            CombatReward = [.. Other.CombatReward.OfType<Item>().Select(item => new Item(item))];
            MinPerfomanceForResourceReward = Other.MinPerfomanceForResourceReward;
            BonusItemRewardPercent = Other.BonusItemRewardPercent;
        }
    }
}
