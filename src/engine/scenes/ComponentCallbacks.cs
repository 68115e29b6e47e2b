/*
 * Keeps the queue of components awaiting their start and the two lists of those that want updates.
 * Components enter and leave through SetRunning as they become active or inactive, and each
 * remembers its slot in either list, so leaving needs no search. Leaving only blanks the slot,
 * which lets callbacks enable and disable components during a pass; the next pass closes the gaps
 * before it runs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Calls starts and updates, in the order of enabling, on just the components that override them.</summary>
internal sealed class ComponentCallbacks
{
    private static readonly ConcurrentDictionary<Type, (bool Update, bool LateUpdate)> Overrides = new();

    private readonly Queue<Component> _starts = new();
    private readonly List<Component?> _updates = [];
    private readonly List<Component?> _lateUpdates = [];

    public void SetRunning(Component component, bool running)
    {
        // StartQueued keeps a component that is switched off and on again before its start from
        // being queued twice.
        if (running && !component.Started && !component.StartQueued)
        {
            component.StartQueued = true;
            _starts.Enqueue(component);
        }

        var (update, lateUpdate) = Overrides.GetOrAdd(
            component.GetType(), static type => (Declares(type, "OnUpdate"), Declares(type, "OnLateUpdate")));
        SetListed(_updates, component, ref component.UpdateSlot, running && update);
        SetListed(_lateUpdates, component, ref component.LateUpdateSlot, running && lateUpdate);
    }

    public void RunStarts()
    {
        while (_starts.TryDequeue(out var component))
        {
            component.StartQueued = false;
            // A component that is inactive by now loses its place without starting. Its flag is
            // already cleared, so the next enabling queues it again.
            if (component.IsActiveAndEnabled && !component.SceneObject.IsDoomed)
            {
                component.RunStart();
            }
        }
    }

    public void RunUpdates() => Run(_updates, late: false);

    public void RunLateUpdates() => Run(_lateUpdates, late: true);

    /// <summary>
    /// Reflection returns the most derived override, so the declaring type is Component only when
    /// no subclass overrides the method.
    /// </summary>
    private static bool Declares(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);

    private static void SetListed(List<Component?> list, Component component, ref int slot, bool listed)
    {
        if (listed)
        {
            slot = list.Count;
            list.Add(component);
        }
        else if (slot >= 0)
        {
            list[slot] = null;
            slot = -1;
        }
    }

    private static void Run(List<Component?> list, bool late)
    {
        Compact(list, late);
        // The count is taken once, so components enabled during this pass land beyond it and wait
        // for the next one.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            // Skips blanked slots and components that are enabled but have not had their start.
            if (list[i] is { Started: true } component)
            {
                Guard.Run(component, late ? static c => c.RunLateUpdate() : static c => c.RunUpdate());
            }
        }
    }

    private static void Compact(List<Component?> list, bool late)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } component)
            {
                continue;
            }

            // Moving a component must also update its slot, or a later removal would blank
            // another's entry. From [A, null, B], B moves from 2 to 1 and the last entry is cut.
            if (kept != i)
            {
                (late ? ref component.LateUpdateSlot : ref component.UpdateSlot) = kept;
                list[kept] = component;
            }

            kept++;
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
