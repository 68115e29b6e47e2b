/*
 * Runs one star's flight as a chain of tween callbacks. SetDistort hides the star and schedules
 * its burst, the end of the burst's scaling starts SetStarPath, and the end of the shrink on that
 * path calls OnStarLanded. Landing punches the target widget, plays a sound and gives the star
 * back to the pool.
 */
namespace PyxaPlugin;

/// <summary>One icon of a <see cref="UIResVFXBunch"/>: it bursts out, flies along a curve and lands.</summary>
public class UIResVFX : Component
{
    private const float BurstMoveSeconds = 0.35f;
    private const float BurstScale = 1.5f;

    public Vector3 DistortRange = new(180f, 150f, 0f);
    public float EndScale = 0.3f;
    public float SmallDelay = 0.08f;
    public float DistortDuration = 0.35f;
    public float PathDuration = 0.6f;
    public Vector3 MiddlePointOffset = new(-1f, 2f, 0f);
    public string AudioSound = "";

    private int Idx;
    private UIResVFXBunch? Bunch;

    /// <summary>The last star of a bunch is given the bunch, and takes it back to the pool when it lands.</summary>
    public void SetDistort(int Index, Transform Destination, UIResVFXBunch? Bunch)
    {
        Idx = Index;
        this.Bunch = Bunch;
        SceneObject.SetActive(false);

        // Staggers the stars: at the default 0.08 s, index 3 starts after 0.24 s.
        var delay = SmallDelay * Idx;
        var offset = new Vector2(
            Rng.Range(-DistortRange.X, DistortRange.X), Rng.Range(-DistortRange.Y, DistortRange.Y));
        Transform.TweenLocalMove((Transform.LocalPosition.XY() + offset).WithZ(), BurstMoveSeconds)
            .Eased(Ease.OutSine).Delayed(delay).WhenStarted(() => SceneObject.SetActive(true));
        // This tween, not the move, starts the flight, so a DistortDuration below BurstMoveSeconds
        // would begin the path while the burst is still moving the star.
        Transform.TweenScale(Transform.LocalScale.X * BurstScale, DistortDuration)
            .Eased(Ease.OutCirc).Delayed(delay).WhenDone(() => SetStarPath(Destination));
    }

    public void SetStarPath(Transform Destination)
    {
        var from = Transform.Position;
        // Read once, so the star doesn't follow a widget that moves during the flight.
        var to = Destination.Position;
        // The offset bends the path at its midpoint: from (0, 0) to (10, 0), it passes through (4,
        // 2) by default.
        Transform.TweenPath([from, (from + to) / 2f + MiddlePointOffset, to], PathDuration).Eased(Ease.Linear);
        Transform.TweenScale(EndScale, PathDuration).WhenDone(() => OnStarLanded(Destination));
    }

    public void OnStarLanded(Transform Destination)
    {
        DoPunchScale(Destination);
        Audio.I?.PlaySound(AudioSound);
        SceneObject.PoolDestroy();
        Bunch.OrNull()?.SceneObject.PoolDestroy();
    }

    public void DoPunchScale(Transform StarParent)
    {
        // Several stars hit the same widget in quick succession, so each resets the scale to one
        // rather than punching from a half-finished punch.
        StarParent.KillTweens();
        StarParent.LocalScale = Vector3.One;
        StarParent.PunchScale(new Vector3(0.1f), 0.1f);
    }
}
