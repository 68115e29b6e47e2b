/*
 * Init shows the popup and stores when that happened; each button then ends in Answer, which
 * closes the popup and stores the reply. A yes also runs the callback, after the reply is stored.
 */
namespace Skarn;

/// <summary>Asks whether the player likes the game, and notes when it asked and what they said.</summary>
public sealed class UIRateUsPanel : PopupPanel
{
    private Action? OnYesCallback;

    public void Init(Action? OnYesClick)
    {
        Show();
        OnYesCallback = OnYesClick;
        // A version number of zero or less is not stored, so the earlier value stays.
        if (SkarnUtils.VersionNumber(App.Info.Version) is > 0 and var version)
        {
            Preferences.Store.SetInt(Constants.Prefs.LastRatedVersion, version);
        }

        Persistence.SaveTimeToPersist(Constants.Prefs.LastRateUsShown, WallClock.LocalNow);
    }

    public void OnYesClick()
    {
        Answer(SkarnUtils.Like);
        OnYesCallback?.Invoke();
    }

    public void OnNoClick() => Answer(SkarnUtils.Dislike);

    public void OnCloseClick() => Answer(SkarnUtils.Unsure);

    protected override void OnCloseFinish() => SceneObject.ADestroy();

    private void Answer(string answer)
    {
        Close();
        Preferences.Store.SetString(Constants.Prefs.RateType, answer);
    }
}
