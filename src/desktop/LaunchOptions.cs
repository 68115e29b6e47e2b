using System.Globalization;

namespace Skarn.Desktop;

/// <summary>What the command line says. The game and the playtest tool each fill the gaps in their own way.</summary>
public sealed record LaunchOptions
{
    public string? DataFolder { get; init; }

    public int? Seed { get; init; }

    /// <summary>Stands in for the system's language.</summary>
    public CultureInfo? Language { get; init; }

    public PixelSize Size { get; init; } = PixelSize.Default;
}
