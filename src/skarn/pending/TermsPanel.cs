namespace Skarn;

// Until the real panel lands, this one accepts by itself.
public class TermsPanel : Panel
{
    public override void Show()
    {
        SceneObject.SetActive(true);
        CallAfter(0.2f, Accept);
    }

    public void OnAcceptClick()
    {
        Preferences.Store.SetInt(Constants.Prefs.TermsAccepted, 1);
        CancelCalls();
        SceneObject.SetActive(false);
    }

    private void Accept()
    {
        OnAcceptClick();
        LoadingGameMode.I.OnTermsAccepted();
    }
}
