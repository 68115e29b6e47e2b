using System.Globalization;

namespace Engine;

public sealed record AppInfo(string Identifier, string Name, string Version);

/// <summary>What the game may know about itself and its host.</summary>
public static class App
{
    private const string SettingsFile = "config/settings.json";

    private static readonly WorldLocal<Dictionary<string, string>?> Settings = new();

    public static AppInfo Info => World.Current.Options.App;

    public static CultureInfo SystemLanguage => World.Current.Options.SystemLanguage;

    /// <inheritdoc cref="WorldOptions.Draws"/>
    public static bool Draws => World.Current.Options.Draws;

    /// <summary>A platform service, or null where the host has none.</summary>
    public static T? Service<T>() where T : class => World.Current.Options.Services.Find<T>();

    /// <summary>A key, web address or token from the settings file; empty when it is not there.</summary>
    public static string Setting(string key) => LoadedSettings().GetValueOrDefault(key, "");

    /// <summary>Replaces a setting for the rest of this run.</summary>
    public static void OverrideSetting(string key, string value) => LoadedSettings()[key] = value;

    private static Dictionary<string, string> LoadedSettings() =>
        Settings.Value ??= Assets.Content.ReadJson<Dictionary<string, string>>(SettingsFile);
}
