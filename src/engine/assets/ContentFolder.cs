using System.Text.Json;

namespace Engine;

/// <summary>The game's data files, by relative path with forward slashes. No path leads outside the folder.</summary>
public sealed class ContentFolder(string root)
{
    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));

    /// <summary>Beside the program, or where a macOS application bundle keeps its resources.</summary>
    public static ContentFolder Shipped { get; } = new(FindShipped(AppContext.BaseDirectory));

    public bool Exists(string path) => File.Exists(Locate(path));

    /// <summary>Null when there is no such file.</summary>
    public string? ReadText(string path) => Exists(path) ? File.ReadAllText(Locate(path)!) : null;

    /// <inheritdoc cref="ReadText"/>
    public byte[]? ReadBytes(string path) => Exists(path) ? File.ReadAllBytes(Locate(path)!) : null;

    /// <summary>The matching files in and below a folder, as content paths in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern) =>
        Locate(folder) is { } full && Directory.Exists(full)
            ? [.. Directory.EnumerateFiles(full, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(_root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)]
            : [];

    /// <exception cref="ContentException">
    /// The file is missing, malformed, or has a field that the type lacks.
    /// </exception>
    public T ReadJson<T>(string path, JsonSerializerOptions? options = null)
    {
        try
        {
            var text = ReadText(path) ?? throw new ContentException(path, "the file is missing.");
            return JsonSerializer.Deserialize<T>(text, options ?? ContentJson.Options)
                ?? throw new ContentException(path, "the file holds nothing.");
        }
        catch (JsonException fault)
        {
            throw new ContentException(path, $"line {fault.LineNumber + 1}, {fault.Path}: {fault.Message}", fault);
        }
    }

    private string? Locate(string path)
    {
        if (path.Contains('\0') || Path.IsPathRooted(path))
        {
            return null;
        }

        var full = Path.GetFullPath(path, _root);
        return full.StartsWith(_root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    internal static string FindShipped(string programFolder)
    {
        var beside = Path.Combine(programFolder, "content");
        var bundled = Path.Combine(programFolder, "..", "Resources", "content");
        return !Directory.Exists(beside) && Directory.Exists(bundled) ? Path.GetFullPath(bundled) : beside;
    }
}
