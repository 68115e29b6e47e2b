using System.Runtime.CompilerServices;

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

    // The workers outlive a world, and so do the jobs that they run.
    private static readonly StrongBox<int> InFlight = new();
    private static readonly StrongBox<int> Unfinished = new();

    /// <summary>Jobs being done at this moment, for a profile of the memory that they take.</summary>
    public static int Running => Volatile.Read(ref InFlight.Value);

    /// <summary>Jobs queued and not yet done.</summary>
    public static int Pending => Volatile.Read(ref Unfinished.Value);

    /// <summary>Jobs start in the order given. A job's fault shows when the frame asks for the same thing.</summary>
    public static void Queue(Action job)
    {
        if (App.Draws)
        {
            Interlocked.Increment(ref Unfinished.Value);
            _ = Workers.StartNew(() =>
            {
                Interlocked.Increment(ref InFlight.Value);
                FrameEvents.Mark(FrameEvent.WarmUp);
                try
                {
                    job();
                }
                finally
                {
                    FrameEvents.Mark(FrameEvent.WarmUp);
                    Interlocked.Decrement(ref InFlight.Value);
                    Interlocked.Decrement(ref Unfinished.Value);
                }
            });
        }
    }

    /// <summary>Rasterises a picture for the canvas, as large as it will be shown.</summary>
    /// <param name="side">Its longer side, in canvas units.</param>
    public static void QueuePicture(string address, float side) => Queue(() =>
    {
        if (Assets.Catalog.Find<Sprite>(address) is { } sprite)
        {
            sprite.Rasterise(Canvas.ScreenScale * side / MathF.Max(sprite.Size.X, sprite.Size.Y));
        }
    });

    /// <summary>Rasterises a picture for the 3D scene.</summary>
    public static void QueueTexture(string address) =>
        Queue(() => Assets.Catalog.Find<Sprite>(address)?.PrepareTexture());

    /// <summary>The addresses of the pictures in one folder of the content's art.</summary>
    public static IEnumerable<string> PictureAddresses(string folder) => SpriteFiles.Addresses(Assets.Catalog.Content)
        .Where(address => address.StartsWith($"{folder}/", StringComparison.Ordinal));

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
