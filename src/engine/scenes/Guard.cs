namespace Engine;

/// <summary>Runs game callbacks so that a fault in one is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(callback, static call => call?.Invoke());

    public static void Run<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
