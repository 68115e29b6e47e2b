namespace Engine;

public static class SafeFile
{
    /// <summary>Writes a file so that a crash or a full disk at any moment leaves the old one whole.</summary>
    /// <param name="keepOldAs">Where the file that is replaced goes, if it is wanted.</param>
    public static void Replace(string path, ReadOnlySpan<byte> content, string? keepOldAs = null)
    {
        var draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path))
        {
            File.Replace(draft, path, keepOldAs);
        }
        else
        {
            File.Move(draft, path, overwrite: true);
        }
    }

    /// <summary>Whether the disk, rather than the code, is to blame for an exception.</summary>
    public static bool IsDiskFault(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
