namespace Engine;

public enum LoopMode
{
    Restart,
    BackAndForth,

    /// <summary>Each round starts where the last one ended.</summary>
    Accumulate,
}

/// <summary>
/// A change over time. It runs from the moment it is made, reads its starting value when its delay is over, and dies
/// with its target.
/// </summary>
[NotCopied]
public abstract class Tween : IWaitable
{
    public const int Forever = -1;

    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _loops = 1;
    private LoopMode _loopMode;
    private int _round = -1;
    private bool _ended;
    private double _elapsed;
    private Action? _started;
    private Action? _stepped;
    private Action? _done;

    protected Tween(Entity target, float duration)
    {
        Target = target;
        Duration = MathF.Max(0f, duration);
        World.Current.System<TweenRunner>().Add(this);
    }

    public Entity Target { get; }

    /// <summary>True once it has completed or been killed.</summary>
    public bool IsDone => _ended || Target.IsDestroyed;

    internal bool IsUnscaled { get; private set; }

    internal bool InSequence { get; set; }

    internal float TotalTime => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    protected float Duration { get; set; }

    public Tween Eased(Ease ease) => Set(out _ease, ease);

    public Tween Eased(Curve curve) => Set(out _curve, curve);

    public Tween Delayed(float seconds) => Set(out _delay, seconds);

    public Tween Looped(int rounds = Forever, LoopMode mode = LoopMode.Restart) =>
        Set(out _loops, rounds < 0 ? Forever : Math.Max(1, rounds)).Set(out _loopMode, mode);

    /// <summary>Runs on even while game time is paused.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    /// <summary>Called when the delay is over.</summary>
    public Tween WhenStarted(Action? callback) => Set(out _started, _started + callback);

    public Tween WhenStepped(Action? callback) => Set(out _stepped, _stepped + callback);

    /// <summary>Called on completion, not when killed.</summary>
    public Tween WhenDone(Action? callback) => Set(out _done, _done + callback);

    public void Kill() => _ended = true;

    /// <summary>Jumps to the end, callbacks included. An endless tween is only killed.</summary>
    public void Complete()
    {
        if (_loops != Forever)
        {
            Seek(TotalTime);
        }

        Kill();
    }

    internal void Advance(float seconds) => Seek(_elapsed += seconds);

    internal void Seek(double time)
    {
        if (IsDone || time < _delay - FrameClock.Tolerance)
        {
            return;
        }

        if (_round < 0)
        {
            _round = 0;
            _started?.Invoke();
            ReadStart();
        }

        var finished = time >= TotalTime - FrameClock.Tolerance;
        var rounds = finished ? _loops : Duration > 0f ? Math.Max(0d, time - _delay) / Duration : 0d;
        var round = finished ? _loops - 1 : (int)rounds;
        if (round != _round)
        {
            _round = round;
            BeginRound();
        }

        if (!IsDone)
        {
            Apply(Progress(round, (float)(rounds - round)));
            _stepped?.Invoke();
        }

        if (finished && !IsDone)
        {
            _ended = true;
            _done?.Invoke();
        }
    }

    /// <summary>Lets a looping sequence play this again from the starting value it read the first time.</summary>
    internal void Rearm() => _ended = false;

    protected virtual void ReadStart() { }

    protected virtual void BeginRound() { }

    /// <summary>0 is the start and 1 the end; eases and accumulating loops go beyond them.</summary>
    protected abstract void Apply(float progress);

    private float Progress(int round, float t)
    {
        t = _loopMode == LoopMode.BackAndForth && round % 2 == 1 ? 1f - t : t;
        return (_curve?.Evaluate(t) ?? _ease.Evaluate(t)) + (_loopMode == LoopMode.Accumulate ? round : 0);
    }

    private Tween Set<T>(out T field, T value)
    {
        field = value;
        return this;
    }
}
