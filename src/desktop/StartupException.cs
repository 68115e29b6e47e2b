namespace Skarn.Desktop;

/// <summary>The game cannot start here. The message is one line, written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Runs a program and returns its exit code. A failed start prints its line and no stack.</summary>
    public static int Reporting(Func<int> program)
    {
        try
        {
            return program();
        }
        catch (Exception fault) when (fault is StartupException or ContentException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }
}
