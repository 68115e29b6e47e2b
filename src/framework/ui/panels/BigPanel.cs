/*
 * Supplies the fades for Panel's show and close steps. FadeTo runs the matching finish hook when
 * the fade ends, and the content can be used only from the end of the show to the start of the
 * close.
 */
namespace PyxaPlugin;

/// <summary>A full-screen panel that fades in and out. Once closed it stays active, but transparent.</summary>
public class BigPanel : Panel
{
    private const float FadeSeconds = 0.4f;

    public CanvasGroup? CGroup;
    public Image? Background;
    public Button? CloseButton;
    public bool DeleteOnClose;

    public override bool IsDeleteOnClose => DeleteOnClose;

    protected override void OnStart() => CloseButton?.Clicked += Close;

    protected override void OnShowStart()
    {
        SceneObject.SetActive(true);
        CGroup?.Alpha = 0f;
        FadeTo(1f, OnShowFinish);
    }

    protected override void OnShowFinish()
    {
        CGroup?.Interactable = true;
        CGroup?.BlocksPointer = true;
        base.OnShowFinish();
    }

    protected override void OnCloseStart()
    {
        base.OnCloseStart();
        // Lets the pointer through as soon as closing starts, since the panel stays active
        // afterwards.
        CGroup?.BlocksPointer = false;
        FadeTo(0f, OnCloseFinish);
    }

    private void FadeTo(float alpha, Action then)
    {
        // With nothing to fade, the finish hook still has to run, or Panel would go on ignoring
        // Show and Close.
        if (CGroup == null)
        {
            then();
            return;
        }

        CGroup.Interactable = false;
        CGroup.TweenFade(alpha, FadeSeconds).WhenDone(then);
    }
}
