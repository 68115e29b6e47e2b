/*
 * Drives the button's scale with one tween at a time, as Play stops the running tween before it
 * keeps the next. A press shrinks the button, a release bounces it, and a pointer that leaves
 * sends it back to its resting scale. _isDown ties these together: a release counts only after a
 * press that an exit hasn't cancelled.
 */
namespace PyxaPlugin;

/// <summary>Sinks a button while it is pressed and bounces it on release.</summary>
public class ButtonAnimation : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    private const float ExitSeconds = 0.1f;

    public float pressScalePerc = 0.95f;
    public float pressDurationSec = 0.2f;
    public float releaseScalePerc = 1.03f;
    public float releaseDurationSec = 0.3f;

    /// <summary>Returns to <see cref="startScale"/> instead of the scale found at creation.</summary>
    public bool bSetStartScale;
    public Vector3 startScale;
    public Transform? transformToScale;
    public bool isScaleUp = true;

    protected Vector3 _startScale;
    protected bool _isDown;

    private Tween? _currentTween;

    private Transform Scaled => transformToScale ??= Transform;

    /// <summary>
    /// Changes the resting scale that later tweens start from or return to; a tween already running
    /// keeps its old target.
    /// </summary>
    public void SetStartScale(Vector3 scale) => _startScale = scale;

    public void OnTweenerComplete(bool isUp, bool isDown) => _currentTween = null;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        _isDown = true;
        PointerDown();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        if (_isDown)
        {
            _isDown = false;
            PointerUp();
        }
    }

    public void OnPointerExit(PointerEventData eventData)
    {
        // Compares squared distance, so 1e-10 means about 0.00001 in scale; depth is ignored.
        var atRest = Vector2.DistanceSquared(Scaled.LocalScale.XY(), _startScale.XY()) < 1e-10f;
        // While dragging, or before the press has visibly moved the scale, the press is kept and
        // its release still counts.
        if (_isDown && !eventData.IsDragging && !atRest)
        {
            _isDown = false;
            Play(Scaled.TweenScale(_startScale, ExitSeconds));
        }
    }

    public virtual void PointerDown() =>
        Play(Scaled.TweenScale(_startScale * pressScalePerc, pressDurationSec).Unscaled());

    public virtual void PointerUp() => Play(isScaleUp ? Bounce() : null);

    protected override void OnCreate() => _startScale = bSetStartScale ? startScale : Scaled.LocalScale;

    protected override void OnDestroy() => Play(null);

    /// <summary>
    /// With the defaults, it grows to 1.03 of the resting scale in 0.18 s and settles back in 0.12
    /// s.
    /// </summary>
    private Tween Bounce() => Scaled.TweenSequence()
        .Then(Scaled.TweenScale(_startScale * releaseScalePerc, 0.6f * releaseDurationSec))
        .Then(Scaled.TweenScale(_startScale, 0.4f * releaseDurationSec))
        .Unscaled();

    /// <summary>
    /// Null only stops the current tween, which is how OnDestroy uses it.
    /// </summary>
    private void Play(Tween? tween)
    {
        _currentTween?.Kill();
        _currentTween = tween?.WhenDone(() => OnTweenerComplete(!_isDown, _isDown));
    }
}
