/*
 * Runs the reset actions that WorldLocal values register, in registration order, whenever a world
 * starts or ends.
 */
using System.Collections.Concurrent;

namespace Engine;

internal static class WorldLocals
{
    private static readonly ConcurrentQueue<Action> Resets = new();

    public static void Register(Action reset) => Resets.Enqueue(reset);

    public static void ResetAll()
    {
        foreach (var reset in Resets)
        {
            reset();
        }
    }
}
