namespace Skarn.Desktop;

/// <summary>Keeps two games from saving over each other. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <returns>Null where the folder cannot be written to, and so needs no lock.</returns>
    /// <exception cref="StartupException">Another game holds the folder.</exception>
    public static IDisposable? Take(string folder, Action<LogEntry> log)
    {
        var path = Path.Combine(folder, "skarn.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (File.Exists(path) && IsSharingViolation(fault))
        {
            throw new StartupException($"Skarn is already running with the data folder {folder}.", fault);
        }
        catch (Exception fault) when (SafeFile.IsDiskFault(fault))
        {
            log(new LogEntry(LogLevel.Error, $"The data folder cannot be written to: {fault.Message}"));
            return null;
        }
    }

    // "Would block" on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsSharingViolation(IOException fault) =>
        fault.HResult is 11 or 35 or unchecked((int)0x80070020);
}
