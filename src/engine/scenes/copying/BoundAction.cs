namespace Engine;

/// <summary>
/// A handler wired by a builder. Unlike a run-time subscription it survives copying, and then calls the copy.
/// </summary>
public sealed class BoundAction(Action handler)
{
    public Action Handler => handler;

    public void Invoke() => handler();
}
