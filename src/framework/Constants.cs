/*
 * Holds the names that code and stored data must agree on: language codes, preference keys and
 * item types.
 */
namespace PyxaPlugin;

public static class Constants
{
    /// <summary>The names double as the language codes of the text tables.</summary>
    public enum Lang
    {
        en,
        ru,
        /// <summary>
        /// Stays last, so that its value, now 2, equals the number of languages before it.
        /// </summary>
        NUM,
    }

    public static class UserPrefKeys
    {
        public const string Lang = "Lang";
        public const string LastActiveTime = "LastActiveTime";
        public const string VisitedTime = "VisitedTime";
        public const string UserEKey = "MB280XGHJ";
        public const string User = "USER_PROFILE";
    }

    public static class ItemTypes
    {
        public const string Resource = "Resource";
        public const string LootBox = "LootBox";
    }
}
