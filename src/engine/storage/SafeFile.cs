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

    /// <summary>
    /// Whether another program has the file open, as a virus scanner or a backup does for a moment on Windows: a
    /// sharing or lock violation, or a replace that could not move one of its files.
    /// </summary>
    public static bool IsHeldOpen(Exception exception) =>
        exception is IOException { HResult: unchecked((int)0x80070020) or unchecked((int)0x80070021) }
            or IOException { HResult: >= unchecked((int)0x80070497) and <= unchecked((int)0x80070499) };
}
