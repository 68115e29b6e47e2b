/*
 * Fades a cover in, out, or in and out again. The three public entry points each create a routine
 * and hand it to Begin, which picks the normal or hint content, activates the object and starts
 * the routine. Fade launches the tweens and returns a wait of equal length, and the caller's
 * action runs after that wait.
 */
namespace PyxaPlugin;

/// <summary>The full-screen cover that hides a change of scene.</summary>
public class UILoaderBetween : Component
{
    private const float Unset = -1f;

    public List<Image> LoaderBcgrImages = [];
    public CanvasGroup? CanvasGroup;
    public SceneObject? UIWaitForPlayersText;
    public SceneObject? NormalObject;
    public SceneObject? HintObject;

    private float timeToShowHide = Unset;

    public void Show(Action? FinishCallback = null, bool bHint = false) => Begin(FadeIn(FinishCallback), bHint);

    public void Hide(Action? FinishCallback = null, bool bHint = false) => Begin(FadeOut(FinishCallback), bHint);

    public void ShowHideOverlay(Action? ActionBetween, bool bHint = false) => Begin(FadeInAndOut(ActionBetween), bHint);

    public void EnableFakeText() => UIWaitForPlayersText?.SetActive(true);

    /// <summary>
    /// Fills in 0.5 s only while the duration is unset; later calls keep the value.
    /// </summary>
    public void SetTimeToShowHide() => timeToShowHide = timeToShowHide == Unset ? 0.5f : timeToShowHide;

    protected override void OnCreate() => Transform.MoveToFront();

    private void Begin(IEnumerator<Wait> fade, bool hint)
    {
        NormalObject?.SetActive(!hint);
        HintObject?.SetActive(hint);
        // The cover switches itself off after fading out, so it is activated before a routine
        // starts on it.
        SceneObject.SetActive(true);
        // An iterator runs nothing until started, so the fade the caller already created still
        // sees the duration set here.
        SetTimeToShowHide();
        StartRoutine(fade);
    }

    private IEnumerator<Wait> FadeIn(Action? then)
    {
        Transform.MoveToFront();
        // Fading in skips images whose own object is inactive, while fading out takes the whole
        // list.
        yield return Fade(LoaderBcgrImages.FindAll(image => image.SceneObject.IsActiveSelf), to: 1f);
        then?.Invoke();
    }

    private IEnumerator<Wait> FadeOut(Action? then)
    {
        yield return Fade(LoaderBcgrImages, to: 0f);
        SceneObject.SetActive(false);
        then?.Invoke();
    }

    private IEnumerator<Wait> FadeInAndOut(Action? between)
    {
        // The action runs as the fade-in's callback, when the cover is fully opaque and before it
        // starts to clear.
        yield return Wait.For(FadeIn(between));
        yield return Wait.For(FadeOut(null));
    }

    private Wait Fade(List<Image> images, float to)
    {
        foreach (var image in images)
        {
            image.KillTweens();
            // Starts each image at the opposite end: 0 when fading to 1, and 1 when fading to 0.
            image.Alpha = 1f - to;
            image.TweenFade(to, timeToShowHide);
        }

        // The wait can end a moment before the last fade does, which must not then undo this one.
        CanvasGroup.KillTweens(complete: true);
        CanvasGroup?.TweenFade(to, timeToShowHide);
        return Wait.Seconds(timeToShowHide);
    }
}
