namespace PyxaPlugin;

/// <summary>What the framework reads from the settings file.</summary>
internal static class FrameworkSettings
{
    /// <summary>Part of the scrambler key: changing it makes every existing save unreadable.</summary>
    public static string SaveKeySuffix => App.Setting(nameof(SaveKeySuffix));

    public static string LocalServerUrl => App.Setting(nameof(LocalServerUrl));

    public static string DevelopmentServerUrl => App.Setting(nameof(DevelopmentServerUrl));

    public static string ReleaseServerUrl => App.Setting(nameof(ReleaseServerUrl));

    public static string ServerToken => App.Setting(nameof(ServerToken));

    public static string MakersTermsUrl => App.Setting(nameof(MakersTermsUrl));

    public static string MakersSocialUrl => App.Setting(nameof(MakersSocialUrl));

    /// <summary>Followed by the application's identifier.</summary>
    public static string StorePageUrl => App.Setting(nameof(StorePageUrl));
}
