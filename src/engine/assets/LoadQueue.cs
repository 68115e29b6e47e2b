namespace Engine;

internal sealed class LoadQueue
{
    private readonly Queue<Action> _pending = new();

    public void Add(Action load) => _pending.Enqueue(load);

    /// <summary>Loads that these ones ask for wait until the next frame.</summary>
    public void Complete()
    {
        for (var left = _pending.Count; left > 0; left--)
        {
            Guard.Run(_pending.Dequeue());
        }
    }
}
