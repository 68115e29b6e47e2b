namespace Engine;

/// <summary>
/// One run of the game: its objects, clocks and services. Making a world ends the previous one and resets every
/// <see cref="WorldLocal{T}"/>, so a process can start the game again.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? s_current;

    private readonly List<WorldSystem> _systems = [];
    private readonly Queue<SceneObject> _doomed = new();

    public World(WorldOptions options)
    {
        s_current?.Dispose();
        WorldLocals.ResetAll();
        s_current = this;
        Options = options;
        Random = new Random(options.Seed);
    }

    public static World Current => s_current ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }

    public bool IsPaused { get; private set; }

    internal static World? CurrentOrNull => s_current;

    internal Random Random { get; }

    internal FrameClock Clock { get; } = new();

    internal ComponentCallbacks Callbacks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal DelayedCalls DelayedCalls { get; } = new();

    internal LoadQueue Loads { get; } = new();

    /// <summary>The world's one system of a type, which joins the frame when first asked for.</summary>
    public T System<T>() where T : WorldSystem, new()
    {
        foreach (var system in _systems)
        {
            if (system is T match)
            {
                return match;
            }
        }

        var created = new T();
        _systems.Add(created);
        return created;
    }

    /// <summary>Runs one frame, short of drawing it.</summary>
    public void Step(float seconds)
    {
        Clock.Advance(seconds);
        Run(FramePhase.Input);
        Callbacks.RunStarts();
        Callbacks.RunUpdates();
        Loads.Complete();
        DelayedCalls.Run();
        Routines.Run();

        // What was just loaded starts now, so that it is never drawn half set up.
        Callbacks.RunStarts();
        Run(FramePhase.Tweens);
        Run(FramePhase.Agents);
        Run(FramePhase.Contacts);
        Callbacks.RunLateUpdates();
        Run(FramePhase.Cameras);
        RunDestructions();
        Guard.Run(Options.Preferences, static preferences => preferences.Flush());
        Run(FramePhase.Layout);
    }

    /// <summary>
    /// Answers the pointer and lays out the canvas while all else stands still, both clocks included. For a screen of
    /// the host's that covers the game.
    /// </summary>
    public void StepCanvasOnly()
    {
        Run(FramePhase.Input);
        Run(FramePhase.Layout);
    }

    /// <summary>Tells the game that it went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        foreach (var component in Scenes.FindAll<Component>())
        {
            Guard.Run(() => component.RunAppPause(paused));
        }

        Options.Preferences.Flush();
    }

    public void Dispose()
    {
        if (s_current != this)
        {
            return;
        }

        Options.Preferences.Flush();
        DestroyRoots(static _ => true);
        foreach (var system in _systems.OfType<IDisposable>())
        {
            system.Dispose();
        }

        s_current = null;
        WorldLocals.ResetAll();
    }

    internal void DestroyLater(SceneObject doomed) => _doomed.Enqueue(doomed);

    private void Run(FramePhase phase)
    {
        for (var i = 0; i < _systems.Count; i++)
        {
            if (_systems[i].Phase == phase)
            {
                Guard.Run(_systems[i], static system => system.Step());
            }
        }
    }

    private void RunDestructions()
    {
        while (_doomed.TryDequeue(out var doomed))
        {
            doomed.DestroyNow();
        }
    }
}
