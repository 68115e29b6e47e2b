/*
 * A press switches the animator off at once, and a release starts a routine that switches it on
 * again once the button's bounce has had time to play. Both act only while bIsOn is set, which
 * TurnOn and TurnOffForever control.
 */
namespace PyxaPlugin;

/// <summary>Pauses a button's attention animation while the button is pressed, so the two don't fight.</summary>
public class NeedClickButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public Animator? ButtonAnimator;
    public ButtonAnimation? ButtonAnimation;
    public bool bIsOn = true;

    public void TurnOn()
    {
        ButtonAnimator?.Enabled = true;
        bIsOn = true;
    }

    public void TurnOffForever()
    {
        bIsOn = false;
        // Cancels a pending resume, which would otherwise switch the animator back on.
        StopRoutines();
        ButtonAnimator?.Enabled = false;
    }

    public void OnButtonDown(PointerEventData eventData)
    {
        if (bIsOn)
        {
            // A quick second press must cancel the resume of the first, or the animator would
            // start while the button is held.
            StopRoutines();
            ButtonAnimator?.Enabled = false;
        }
    }

    public void OnButtonUp(PointerEventData eventData)
    {
        if (bIsOn)
        {
            StartRoutine(ResumeAfterRelease());
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEventData eventData) => OnButtonDown(eventData);

    void IPointerUpHandler.OnPointerUp(PointerEventData eventData) => OnButtonUp(eventData);

    private IEnumerator<Wait> ResumeAfterRelease()
    {
        // Without a ButtonAnimation there is no bounce to wait for, so the wait is zero seconds.
        yield return Wait.Seconds(ButtonAnimation?.releaseDurationSec ?? 0f);
        ButtonAnimator?.Enabled = true;
    }
}
