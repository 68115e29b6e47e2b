namespace Engine;

/// <summary>
/// Makes things for the eye on other threads, before a frame has to wait for them. The work must not touch the world,
/// and must keep its result where the frame finds it, as a <see cref="Lazy{T}"/> or the catalogue does.
/// </summary>
public static class WarmUp
{
    // Half the cores are left to the frames.
    private static readonly TaskFactory Workers = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 3)).ConcurrentScheduler);

    /// <summary>Jobs start in the order given. A job's fault shows when the frame asks for the same thing.</summary>
    public static void Queue(Action job)
    {
        if (App.Draws)
        {
            _ = Workers.StartNew(job);
        }
    }

    /// <summary>Reads every picture of the content folder.</summary>
    public static void QueueArt()
    {
        var catalog = Assets.Catalog;
        foreach (var address in SpriteFiles.Addresses(catalog.Content))
        {
            Queue(() => catalog.Find<Sprite>(address)?.Load());
        }
    }
}
