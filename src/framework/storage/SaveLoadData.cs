using System.Text.Json;

namespace PyxaPlugin;

/// <summary>Files, and the resources in the content folder. A path is joined to a name as plain text.</summary>
public static partial class SaveLoadData
{
    /// <summary>Null when the resource is missing, empty or malformed.</summary>
    public static T? LoadObjectFromJSONRes<T>(string FileName)
        where T : class
    {
        var json = LoadTextFileFromRes(FileName);
        try
        {
            return json.NotNulAndEmpty() ? JsonSerializer.Deserialize<T>(json, Persistence.JsonOptions) : null;
        }
        catch (JsonException error)
        {
            Log.Error($"{FileName}: {error.Message}");
            return null;
        }
    }

    public static string? LoadTextFileFromRes(string FileName) => Assets.Content.ReadText(FindResource(FileName));

    public static byte[]? LoadBytesFromResourcesData(string fileName) =>
        Assets.Content.ReadBytes(FindResource(fileName));

    public static void SaveBytesToFile(string Name, string Path, byte[] Data, string PostFix)
    {
        if (Path.NotNulAndEmpty())
        {
            Directory.CreateDirectory(Path);
        }

        File.WriteAllBytes(Path + Name + PostFix, Data);
    }

    public static byte[]? LoadBytesFromFile(string Name, string Path, string PostFix) =>
        File.Exists(Path + Name + PostFix) ? File.ReadAllBytes(Path + Name + PostFix) : null;

    /// <summary>The file's lines, joined without separators.</summary>
    public static string LoadTextFile(string FilePath) => string.Concat(File.ReadLines(FilePath));

    /// <summary>True when the file was written.</summary>
    public static bool SaveAsJSON<T>(T SaveData, string Path, string FileName)
    {
        try
        {
            var json = JsonSerializer.SerializeToUtf8Bytes(SaveData, Persistence.JsonOptions);
            SaveBytesToFile(FileName, Path, json, ".json");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(error.Message);
            return false;
        }
    }

    // A resource may be named without its extension.
    private static string FindResource(string name) =>
        Array.Find([name, name + ".json", name + ".txt", name + ".bytes"], Assets.Content.Exists) ?? name;
}
