namespace Engine;

/// <summary>Tweens that suit any target. A tween belongs to the very entity it was started on.</summary>
public static class Tweens
{
    public static Tween TweenValue(this Entity owner, float from, float to, float duration, Action<float> write) =>
        new PropertyTween<Entity>(owner, new Vector4(to), duration, _ => new Vector4(from), (_, v) => write(v.X));

    /// <summary>A tween that only waits.</summary>
    public static Tween TweenDelay(this Entity owner, float seconds, Action? then) =>
        new PropertyTween<Entity>(owner, default, seconds, static _ => default, static (_, _) => { }).WhenDone(then);

    public static TweenSequence TweenSequence(this Entity owner) => new(owner);

    /// <summary>Safe on a missing target, and while the world is shutting down.</summary>
    public static void KillTweens(this Entity? target, bool complete = false)
    {
        if (target is not null)
        {
            World.CurrentOrNull?.System<TweenRunner>().End(target, complete);
        }
    }
}
