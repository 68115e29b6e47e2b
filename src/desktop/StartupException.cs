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

            // A game started from Windows' desktop has nowhere to print.
            if (OperatingSystem.IsWindows() && !Console.IsErrorRedirected)
            {
                ShowBox(fault.Message);
            }

            return 1;
        }
    }

    private static unsafe void ShowBox(string message) =>
        SDL.SDL3.SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Skarn", message, null);
}
