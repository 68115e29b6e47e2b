/*
 * Turns messages and exceptions into entries and passes each to the current world's log sink, or
 * to the console if there is no world or it names no sink.
 */
namespace Engine;

public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    /// <summary>The default sink: warnings and errors go to standard error.</summary>
    public static void ToConsole(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }

    /// <summary>
    /// The sink is looked up on each call, so logging follows whichever world is current.
    /// </summary>
    private static void Write(LogEntry entry) => (World.CurrentOrNull?.Options.Log ?? ToConsole)(entry);
}
