/*
 * Keeps the enabled colliders in a list that Add and Remove maintain, and turns changes of overlap
 * into Notify calls. Step sorts colliders and bounds into per-layer lists, compares overlaps with
 * the Touching lists, and records the differences before raising them, since callbacks may enable,
 * disable or move colliders. A contact is stored on both colliders, and tickets tell whether a
 * recorded collider has since been removed or enabled again. Remove raises its exits itself,
 * outside Step.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Finds contacts once a frame: all exits, then all enters, ordered by layer and by when the colliders were enabled.
/// A battle has a few hundred colliders on few touching layers, so it scans packed bounds instead of keeping a tree.
/// </summary>
internal sealed class ContactSystem : WorldSystem
{
    private readonly List<Collider> _all = [];
    private readonly List<Collider>[] _colliders = PerLayer<Collider>();
    private readonly List<Vector4>[] _bounds = PerLayer<Vector4>();
    private readonly List<Change> _changes = [];
    private int _tickets;

    public override FramePhase Phase => FramePhase.Contacts;

    public LayerTable Layers { get; } = new();

    public ReadOnlySpan<Collider> All => CollectionsMarshal.AsSpan(_all);

    public void Add(Collider collider)
    {
        collider.Ticket = ++_tickets;
        _all.Add(collider);
    }

    public void Remove(Collider collider)
    {
        _all.Remove(collider);
        // Add hands out tickets from 1, so 0 makes Raise drop a change still recorded for this
        // collider.
        collider.Ticket = 0;
        // Part unlists the pair before it notifies, so taking the first entry until none is left
        // copes with callbacks that shorten the list.
        while (collider.Touching.Count > 0)
        {
            Part(collider, collider.Touching[0]);
        }
    }

    public override void Step()
    {
        _changes.Clear();
        var used = SortIntoLayers();
        FindExits();
        // With layer 31 in use the mask is negative and the shift never gets to zero, so the count
        // has to end the loop.
        for (var layer = 0; used >> layer != 0 && layer < LayerTable.Count; layer++)
        {
            // Keeping only layers from this one up scans a pair of layers once: 2 and 5 meet at 2,
            // not again at 5.
            var others = _colliders[layer].Count > 0 ? Layers.TouchedBy(layer) & used & (~0 << layer) : 0;
            for (; others != 0; others &= others - 1)
            {
                FindEnters(layer, BitOperations.TrailingZeroCount(others));
            }
        }

        foreach (var change in _changes)
        {
            Raise(change);
        }
    }

    private static List<T>[] PerLayer<T>() => [.. Enumerable.Range(0, LayerTable.Count).Select(_ => new List<T>())];

    private static void Part(Collider a, Collider b)
    {
        a.Touching.Remove(b);
        b.Touching.Remove(a);
        a.Notify(b, entered: false);
        b.Notify(a, entered: false);
    }

    private static void Raise(in Change change)
    {
        var (a, b) = (change.A, change.B);

        // An earlier callback may have put either away.
        if (a.Ticket != change.TicketA || b.Ticket != change.TicketB)
        {
            return;
        }

        if (!change.Entered)
        {
            Part(a, b);
            return;
        }

        // Both sides hear of it even if the first ends the contact, or a shot that vanishes on impact would not hurt.
        a.Notify(b, entered: true);
        b.Notify(a, entered: true);
        // Listed only after both callbacks, so a Remove inside one of them does not find this
        // contact; the ticket check below then raises the exits after both enters.
        a.Touching.Add(b);
        b.Touching.Add(a);
        if (a.Ticket != change.TicketA || b.Ticket != change.TicketB)
        {
            Part(a, b);
        }
    }

    /// <summary>Returns the mask of the layers in use.</summary>
    private int SortIntoLayers()
    {
        for (var layer = 0; layer < LayerTable.Count; layer++)
        {
            _colliders[layer].Clear();
            _bounds[layer].Clear();
        }

        var used = 0;
        foreach (var collider in All)
        {
            var layer = collider.SceneObject.Layer;
            used |= 1 << layer;
            _colliders[layer].Add(collider);
            _bounds[layer].Add(collider.PackedBounds);
        }

        return used;
    }

    private void FindExits()
    {
        foreach (var a in All)
        {
            foreach (var b in CollectionsMarshal.AsSpan(a.Touching))
            {
                // The pair is in both Touching lists, so only the side enabled first reports it.
                if (a.Ticket < b.Ticket && !(Layers.Touch(a.SceneObject.Layer, b.SceneObject.Layer) && Meet(a, b)))
                {
                    _changes.Add(new Change(a, b, a.Ticket, b.Ticket, Entered: false));
                }
            }
        }
    }

    private void FindEnters(int layer, int otherLayer)
    {
        var others = CollectionsMarshal.AsSpan(_bounds[otherLayer]);
        for (var i = 0; i < _colliders[layer].Count; i++)
        {
            var a = _colliders[layer][i];
            var own = _bounds[layer][i];
            // Bounds are (min, -max), so the swapped and negated own bounds are (max, -min). On x,
            // a collider from 0 to 2 gives limits 2 and 0; another from 1 to 3 is packed as 1 and
            // -3, and passes both.
            var limit = -new Vector4(own.Z, own.W, own.X, own.Y);
            // Within one layer, starting past i skips the collider itself and tests a pair once.
            for (var j = layer == otherLayer ? i + 1 : 0; j < others.Length; j++)
            {
                if (Vector4.LessThanOrEqualAll(others[j], limit) && _colliders[otherLayer][j] is var b
                    && !AreTouching(a, b) && Meet(a, b))
                {
                    _changes.Add(new Change(a, b, a.Ticket, b.Ticket, Entered: true));
                }
            }
        }
    }

    private static bool Meet(Collider a, Collider b) => a.Shape.Overlaps(b.Shape) && !a.Ignores(b);

    private static bool AreTouching(Collider a, Collider b)
    {
        var (few, other) = a.Touching.Count < b.Touching.Count ? (a, b) : (b, a);
        foreach (var collider in CollectionsMarshal.AsSpan(few.Touching))
        {
            if (ReferenceEquals(collider, other))
            {
                return true;
            }
        }

        return false;
    }

    private readonly record struct Change(Collider A, Collider B, int TicketA, int TicketB, bool Entered);
}
