using System.Text.Json;

namespace Skarn.Playtest;

public static class Verdict
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    /// <summary>Prints the faults and then the line of JSON that ends every verb.</summary>
    /// <returns>The exit code.</returns>
    public static int Print(object figures, IReadOnlyCollection<string> faults)
    {
        foreach (var (fault, times) in faults.CountBy(fault => fault))
        {
            Console.Error.WriteLine(times == 1 ? $"FAULT {fault}" : $"FAULT ({times} times) {fault}");
        }

        Console.WriteLine(JsonSerializer.Serialize(figures, Format));
        return faults.Count == 0 ? 0 : 1;
    }
}
