/*
 * Holds calls until they fall due on the world's scaled clock; World.Step runs them once a frame.
 * Cancel and Run blank entries in place, so indexes stay valid while a call adds or cancels
 * others, and Run sweeps out the blanks last.
 */
namespace Engine;

internal sealed class DelayedCalls
{
    private readonly List<Pending> _calls = [];

    public void Add(Component owner, float seconds, Action call) =>
        _calls.Add(new Pending(owner, World.Current.Clock.Now + seconds, call));

    public void Cancel(Component owner, Action? call)
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            if (_calls[i].Matches(owner, call))
            {
                _calls[i] = default;
            }
        }
    }

    public void Run()
    {
        var now = World.Current.Clock.Now + FrameClock.Tolerance;
        // The count is fixed up front, so a call added during this pass waits for the next Run,
        // even with zero seconds.
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            var pending = _calls[i];
            if (pending.Owner != null && pending.Due <= now)
            {
                _calls[i] = default;
                Guard.Run(pending.Call);
            }
        }

        _calls.RemoveAll(static pending => pending.Owner == null);
    }

    private readonly record struct Pending(Component? Owner, double Due, Action Call)
    {
        public bool Matches(Component owner, Action? call) =>
            ReferenceEquals(Owner, owner) && (call is null || call == Call);
    }
}
