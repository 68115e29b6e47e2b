using System.Text.Json.Nodes;
using Skarn.Desktop;
using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>Reads back what analytics and attribution have recorded.</summary>
public static class Journal
{
    public static List<JsonNode> Of(GameDriver game) =>
    [
        .. File.ReadLines(Path.Combine(game.DataFolder, DesktopServices.EventsFile))
            .Select(line => JsonNode.Parse(line)!),
    ];

    /// <summary>Each line as its kind, name and data.</summary>
    public static List<string> Lines(GameDriver game) =>
        Of(game).ConvertAll(line => $"{line["kind"]} {line["name"]} {line["data"]?.ToJsonString()}".TrimEnd());
}
