/*
 * Writes analytics events and profile attributes to the event journal, turning their values into
 * JSON nodes on the way.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarn.Desktop;

public sealed class LocalAnalytics(EventJournal journal) : IAnalyticsService
{
    public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        journal.Write("event", name, JsonSerializer.SerializeToNode(parameters));

    public void ReportEvent(string name, string json) => journal.Write("event", name, ParseOrQuote(json));

    public void SetProfileAttribute(string name, string value) => journal.Write("profile", name, value);

    /// <summary>
    /// Text that parses is nested as JSON, so {"a":1} stays an object. Anything else, such as oops,
    /// is kept as a JSON string, so a malformed event is still recorded.
    /// </summary>
    private static JsonNode? ParseOrQuote(string json)
    {
        try
        {
            return JsonNode.Parse(json);
        }
        catch (JsonException)
        {
            return json;
        }
    }
}
