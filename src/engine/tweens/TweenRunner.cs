/*
 * Advances the listed tweens once a frame, in the order they were added. A tween adds itself from
 * its constructor; once it is part of a sequence it is skipped and dropped here, because the
 * sequence seeks it instead.
 */
namespace Engine;

internal sealed class TweenRunner : WorldSystem
{
    private readonly List<Tween> _tweens = [];

    public override FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void End(Entity target, bool complete)
    {
        // Tweens that completion callbacks add land past this count, so they survive the call.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { InSequence: false } tween && ReferenceEquals(tween.Target, target))
            {
                if (complete)
                {
                    tween.Complete();
                }

                tween.Kill();
            }
        }
    }

    public override void Step()
    {
        var (scaled, unscaled) = (GameTime.Delta, GameTime.UnscaledDelta);
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                // A delta of 0 skips the tween, so no callbacks run while its time is paused.
                if (!tween.InSequence && (tween.IsUnscaled ? unscaled : scaled) is > 0f and var seconds)
                {
                    tween.Advance(seconds);
                }
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }

        // Removal waits until the loop is over, so that indexes stay valid.
        _tweens.RemoveAll(static tween => tween.IsDone || tween.InSequence);
    }
}
