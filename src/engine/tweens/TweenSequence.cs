/*
 * Keeps parts with their start times and, as its own progress moves, seeks them to its time minus
 * their start. At takes a part out of the runner's hands and stretches Duration to cover it; Then
 * and Call append at the current Duration.
 */
namespace Engine;

/// <summary>Tweens, pauses and calls on one time line. Its parts follow its clock and die with it.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float At, Tween Part)> _parts = [];

    public TweenSequence(Entity owner) : base(owner, 0f) => Eased(Ease.Linear);

    /// <summary>Plays after everything so far.</summary>
    public TweenSequence Then(Tween part) => At(Duration, part);

    public TweenSequence At(float seconds, Tween part)
    {
        if (float.IsInfinity(part.TotalTime))
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(part));
        }

        part.InSequence = true;
        _parts.Add((seconds, part));
        Duration = MathF.Max(Duration, seconds + part.TotalTime);
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public TweenSequence Call(Action callback) => Then(Target.TweenDelay(0f, callback));

    protected override void BeginRound()
    {
        // A long frame can jump past the end of a round, so the parts are first brought to their
        // end, callbacks included, and only then rearmed.
        Apply(1f);
        _parts.ForEach(static entry => entry.Part.Rearm());
    }

    protected override void Apply(float progress)
    {
        // A callback of one part may end the sequence, which stops the parts after it.
        for (var i = 0; i < _parts.Count && !IsDone; i++)
        {
            _parts[i].Part.Seek((double)progress * Duration - _parts[i].At);
        }
    }
}
