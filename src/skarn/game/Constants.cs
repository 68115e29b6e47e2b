/*
 * Keeps the texts by which items, preferences and scenes are looked up in one place, so that all
 * users agree on the spelling.
 */
namespace Skarn;

public static class Constants
{
    public static class ItemTypes
    {
        /// <summary>
        /// Taken from the plugin's own constants, and still const, so they can stand in patterns
        /// such as the one in IsResource.
        /// </summary>
        public const string Resource = PyxaPlugin.Constants.ItemTypes.Resource;
        public const string LootBox = PyxaPlugin.Constants.ItemTypes.LootBox;
    }

    public static class Inv
    {
        public const string Soft = "SOFT";
        public const string Hard = "HARD";
        public const string Rating = "RATING";
        public const string TaskPoints = "TASK_POINTS";
        public const string EvoFormType = "EvoForm";
    }

    public static class Ads
    {
        /// <summary>Both the type and the UID of the item.</summary>
        public const string AdsFree = "AdsFree";
    }

    public static class Prefs
    {
        /// <summary>
        /// Changing a text here, unlike renaming its constant, leaves a value stored under the old
        /// text out of reach.
        /// </summary>
        public const string ModeChosen = "ModeChosen";
        public const string TermsAccepted = "TermsAccepted";
        public const string TestGroup = "ab_test_group";
        public const string PrevBattleTime = "PrevBattleTime";
        public const string RateType = "RateType";
        public const string LastRatedVersion = "LastRatedVersion";
        public const string LastRateUsShown = "LastRateUsShown";
    }

    public static class Scenes
    {
        public const string Loading = "Loading";
        public const string Lobby = "Lobby";
    }
}
