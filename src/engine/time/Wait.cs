namespace Engine;

/// <summary>What a routine yields to pause itself.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool unscaled, object? subject) =>
        (Duration, Unscaled, Subject) = (duration, unscaled, subject);

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool Unscaled { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Until another routine, a load or a tween has ended; not at all when it already has.</summary>
    public static Wait For(IWaitable other) => new(0f, false, other);

    /// <summary>Runs further steps as part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0f, false, steps);

    public static Wait Until(Func<bool> condition) => new(0f, false, condition);
}
