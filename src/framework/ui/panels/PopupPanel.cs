/*
 * Animates Panel's show and close steps. Showing dims the background and punches the content, and
 * the end of the punch unlocks input. Closing locks input, shrinks the content and clears the
 * dimming, after which the object is destroyed or deactivated, depending on DeleteOnClose.
 */
namespace PyxaPlugin;

/// <summary>A dialog that dims the screen, punches in and shrinks out, also while the game is paused.</summary>
public class PopupPanel : Panel
{
    private const float DimSeconds = 0.3f;
    private const float PunchSeconds = 0.5f;
    private const float ShrinkSeconds = 0.4f;
    private const float UndimSeconds = 0.6f;

    /// <summary>The content, which takes no touches while the popup animates.</summary>
    public CanvasGroup? InnerCGroup;
    public UiRect? ScalableRect;
    public Image? Background;
    public Button? CloseButton;
    public bool DeleteOnClose = true;
    public float BackgroundAlpha = 0.82f;

    public override bool IsDeleteOnClose => DeleteOnClose;

    protected override void OnStart() => CloseButton?.Clicked += Close;

    protected override void OnDestroy()
    {
        ScalableRect.KillTweens();
        Background.KillTweens();
    }

    protected override void OnShowStart()
    {
        SceneObject.SetActive(true);
        InnerCGroup?.Interactable = false;
        Background?.Alpha = 0f;
        Background?.TweenFade(BackgroundAlpha, DimSeconds).Unscaled();
        // Without a rect to punch, a timer of the same length calls the finish hook that Panel
        // waits for.
        if (ScalableRect == null)
        {
            CallAfter(PunchSeconds, OnShowFinish);
            return;
        }

        // Closing leaves the rect shrunk, so a popup that is kept and shown again needs its full
        // scale back.
        ScalableRect.LocalScale = Vector3.One;
        ScalableRect.PunchScale(new Vector3(0.2f, 0.2f, 0f), PunchSeconds, vibrato: 3)
            .Unscaled().WhenDone(OnShowFinish);
    }

    protected override void OnShowFinish()
    {
        InnerCGroup?.Interactable = true;
        base.OnShowFinish();
    }

    protected override void OnCloseStart()
    {
        InnerCGroup?.Interactable = false;
        ScalableRect.KillTweens();
        // UnitZ is (0, 0, 1): width and height shrink to nothing while depth stays at one.
        ScalableRect?.TweenScale(Vector3.UnitZ, ShrinkSeconds).Eased(Ease.InBack).Unscaled();
        // The background's fade takes 0.6 s against 0.4 s for the shrink, so it decides when
        // closing ends. Without a background, a bare delay of the shrink's length does.
        var ending = Background?.TweenFade(0f, UndimSeconds) ?? this.TweenDelay(ShrinkSeconds, null);
        ending.Unscaled().WhenDone(OnCloseFinish);
        base.OnCloseStart();
    }

    protected override void OnCloseFinish()
    {
        // The base goes first, so the manager's callback runs before the object is destroyed or
        // switched off.
        base.OnCloseFinish();
        if (DeleteOnClose)
        {
            SceneObject.ADestroy();
        }
        else
        {
            SceneObject.SetActive(false);
        }
    }
}
