/*
 * Steps an enumerator of waits across frames. Resume loops for as long as the current wait is
 * over: IsReady tests it, and Advance takes the next step and records what to wait for. Nested
 * enumerators run by way of a stack of callers, so inner steps finish before the outer ones go on.
 * An exception ends the routine and is logged.
 */
namespace Engine;

/// <summary>The handle of a running routine.</summary>
[NotCopied]
public sealed class Routine : IWaitable
{
    private readonly Component _owner;
    private readonly int _epoch;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private double _due;
    private int _waitingSinceFrame;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps) =>
        (_owner, _epoch, _steps) = (owner, owner.RoutineEpoch, steps);

    /// <summary>True once it has finished, failed or been stopped.</summary>
    public bool IsDone => _ended || _owner.IsDestroyed || _owner.RoutineEpoch != _epoch;

    public void Stop() => _ended = true;

    internal void Resume(FrameClock clock)
    {
        try
        {
            while (!IsDone && IsReady(clock))
            {
                Advance(clock);
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// A due time of 0 means that no wait is pending. Otherwise a later frame is required as well,
    /// so even a wait of 0 seconds pauses until the next frame.
    /// </summary>
    private bool IsReady(FrameClock clock) => _wait.Subject switch
    {
        IWaitable other => other.IsDone,
        Func<bool> condition => condition(),
        _ => _due == 0d || (clock.Frame > _waitingSinceFrame && TimeOn(clock) >= _due - FrameClock.Tolerance),
    };

    private void Advance(FrameClock clock)
    {
        (_wait, _due) = (default, 0d);
        if (!_steps.MoveNext())
        {
            // Running out of steps ends the routine only when no caller is left to return to.
            _ended |= _callers is not { Count: > 0 };
            _steps = _ended ? _steps : _callers!.Pop();
        }
        else if (_steps.Current.Subject is IEnumerator<Wait> inner)
        {
            (_callers ??= new Stack<IEnumerator<Wait>>()).Push(_steps);
            _steps = inner;
        }
        else
        {
            _wait = _steps.Current;
            _waitingSinceFrame = clock.Frame;
            // Epsilon keeps the due time above 0, which IsReady would take for no wait, when clock
            // and duration are both 0.
            _due = Math.Max(TimeOn(clock) + _wait.Duration, double.Epsilon);
        }
    }

    private double TimeOn(FrameClock clock) => _wait.Unscaled ? clock.UnscaledNow : clock.Now;
}
