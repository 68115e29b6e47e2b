using System.Globalization;

namespace Engine;

/// <summary>All that a world takes from its host. The defaults suit a test.</summary>
public sealed record WorldOptions
{
    public AssetCatalog Catalog { get; init; } = new(ContentFolder.Shipped);

    public PreferenceStore Preferences { get; init; } = new();

    public ServiceRegistry Services { get; init; } = new();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public AppInfo App { get; init; } = new("test", "Test", "1.0");

    public CultureInfo SystemLanguage { get; init; } = CultureInfo.GetCultureInfo("en");

    /// <summary>Where the game may keep files of its own.</summary>
    public string DataFolder { get; init; } = Path.GetTempPath();

    /// <summary>False when nothing will ever be drawn, so that work for the eye alone can be skipped.</summary>
    public bool Draws { get; init; }

    public Action<LogEntry> Log { get; init; } = Engine.Log.ToConsole;
}
