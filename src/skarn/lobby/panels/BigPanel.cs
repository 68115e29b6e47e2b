namespace Skarn;

/// <summary>A full-screen page that fades in and out, and takes no touches while it does.</summary>
public class BigPanel : Panel
{
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.3f;

    public CanvasGroup InnerCGroup = null!;
    public CanvasGroup BackgroundCGroup = null!;

    protected bool IsOpened;

    /// <summary>For builders: puts the panel on a page, closed.</summary>
    public SceneObject Mount(Page page)
    {
        (InnerCGroup, BackgroundCGroup) = (page.Inner, page.Fade);
        return page.Root.Named(GetType().Name).With(this).Hidden();
    }

    public virtual void Open()
    {
        if (IsOpened)
        {
            return;
        }

        IsOpened = true;
        InnerCGroup.Interactable = false;

        // The resource bar opens the shop from inside any other page.
        Transform.MoveToFront();
        SceneObject.SetActive(true);
        BackgroundCGroup.KillTweens();
        BackgroundCGroup.Alpha = 0f;
        BackgroundCGroup.TweenFade(1f, OpenSeconds).WhenDone(() => InnerCGroup.Interactable = true);
    }

    public override void Close()
    {
        InnerCGroup.Interactable = false;
        BackgroundCGroup.KillTweens();
        BackgroundCGroup.TweenFade(0f, CloseSeconds).WhenDone(() =>
        {
            IsOpened = false;
            SceneObject.SetActive(false);
            InnerCGroup.Interactable = true;
        });
    }
}
