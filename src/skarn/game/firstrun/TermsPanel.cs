/*
 * Fades the terms in and, on acceptance, stores TermsAccepted, stops further input and closes;
 * CGroup must be assigned before Show, as FirstRunTemplates.Terms does.
 */
namespace Skarn;

public sealed class TermsPanel : Panel
{
    private const float FadeSeconds = 0.5f;

    public CanvasGroup CGroup = null!;

    public override void Show()
    {
        SceneObject.SetActive(true);
        CGroup.TweenFade(1f, FadeSeconds);
        base.Show();
        Transform.MoveToFront();
    }

    public override void Close()
    {
        SceneObject.SetActive(false);
        base.Close();
    }

    public void OnAcceptClick()
    {
        Preferences.Store.SetInt(Constants.Prefs.TermsAccepted, 1);
        CGroup.Interactable = false;
        Close();
    }
}
