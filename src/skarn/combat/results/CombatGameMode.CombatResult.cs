namespace Skarn;

public partial class CombatGameMode
{
    /// <summary>The numbers are stored in the preferences and index the tables of modes.</summary>
    public enum ECombatMode
    {
        ARCADE,
        QUICK_MATCH,
        BOSS_DUEL,
        ONE_VS_ALL,
        TEAM,
        RND,
        TBA,
    }

    public class CombatResult
    {
        /// <summary>For an arcade stage, the stage's own mode.</summary>
        public ECombatMode Mode;
        public EResult Result;
        public CombatPlayerStatistics PlayerStats = new();
        public List<Item> Reward = [];

        public enum EResult
        {
            NONE,
            WIN,
            LOSE,
            DRAW,
        }
    }
}
