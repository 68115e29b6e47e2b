/*
 * Produces damaged variants of a record's JSON, each with a label for the fault report. To first
 * spoils the text or the record as a whole, then goes through the distinct field names found by
 * Fields, and With applies each replacement from ValuesFor to a freshly parsed copy, so the
 * variants do not build on one another.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarn.Tests;

/// <summary>The ways in which the JSON text of a stored record can go wrong.</summary>
internal static class RecordDamage
{
    private static readonly string[] Numbers = ["2147483647", "-2147483648", "77"];
    private static readonly string[] Dates = ["\"0001-01-01T00:00:01Z\"", "\"9999-12-31T23:59:59Z\""];

    public static IEnumerable<(string How, string Json)> To(string json)
    {
        yield return ("cut short", json[..(json.Length / 2)]);
        yield return ("of another type", "[true]");
        // Renames keys without breaking the syntax: any name with an underscore, such as BEETLE_1,
        // becomes unknown, and so does SOFT.
        yield return ("with unknown keys", json.Replace("_", "~").Replace("SOFT", "SALT"));
        var record = JsonNode.Parse(json)!;
        foreach (var value in ValuesFor(record).Append(record is JsonObject ? "{}" : "1e30"))
        {
            yield return (value, value);
        }

        // Fields of one name are damaged together, so that a long list is no more work than a short one.
        foreach (var (name, sample) in Fields(record).DistinctBy(field => field.Name))
        {
            // The final null stands for removing the field, unlike the text "null", which keeps it
            // with a null value.
            foreach (var value in ValuesFor(sample).Append(null))
            {
                yield return ($"{name} = {value ?? "nothing"}", With(json, name, value));
            }
        }
    }

    /// <summary>
    /// Statistics get values near the limits of a float and a NaN text, other numbers the limits of
    /// an int; strings that parse as dates get extreme dates.
    /// </summary>
    private static IEnumerable<string> ValuesFor(JsonNode? sample) => sample?.GetValueKind() switch
    {
        JsonValueKind.Number => sample.Parent?.GetPath() == "$.StatsData.Data"
            ? ["3e38", "-3e38", "\"NaN\""]
            : Numbers,
        JsonValueKind.String => sample.AsValue().TryGetValue(out DateTimeOffset _) ? Dates : ["null", "\"UNKNOWN\""],
        _ => ["null"],
    };

    private static string With(string json, string name, string? value)
    {
        var record = JsonNode.Parse(json)!;
        // The list is completed before any change, because replacing nodes during a lazy walk
        // would disturb the enumeration.
        foreach (var (_, node) in Fields(record).Where(field => field.Name == name).ToList())
        {
            if (value is not null)
            {
                node.ReplaceWith(JsonNode.Parse(value));
            }
            else if (node.Parent is JsonArray list)
            {
                list.Remove(node);
            }
            else
            {
                node.Parent!.AsObject().Remove(node.GetPropertyName());
            }
        }

        return record.ToJsonString();
    }

    /// <summary>A field goes by its path, with * for a place in a list or a table.</summary>
    private static IEnumerable<(string Name, JsonNode Node)> Fields(JsonNode? node, string path = "")
    {
        var isTable = node is JsonArray || path is "/Data/EvoForm" or "/Data/Resource";
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject fields => fields.Select(field => field.Value),
            JsonArray list => list,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child =>
        {
            var name = $"{path}/{(isTable ? "*" : child.GetPropertyName())}";
            return Fields(child, name).Prepend((name, child));
        });
    }
}
