/*
 * Decides when to ask for a review and saves the answer. ShowRateUs passes the overridable
 * condition first, then the saved result and the delay, and ShowRateUsPanel spawns the panel and
 * hands it the three click handlers. A yes is saved and starts the store's review routine. No and
 * close both save a refusal with its time, from which the delay is measured.
 */
using System.Globalization;

namespace PyxaPlugin;

/// <summary>Asks the player for a review: again some days after a refusal, and never after a yes.</summary>
public class RateUsController : Component
{
    public const string RateUsResultSaveKey = "RateUsResult";
    public const string RateUsLastShow = "RateUsLastShow";

    private const int Unanswered = 0;
    private const int Accepted = 1;
    private const int Declined = -1;

    /// <summary>
    /// Three days, or 259,200 seconds.
    /// </summary>
    public float RateUsDelaySec = 3 * 24 * 60 * 60;
    public Transform? RateUsPanelParent;

    /// <summary>The address of a template that carries <see cref="UIRateUs"/>.</summary>
    public string UIInfoPanelRef = "";
    public UIRateUs? UIRateUsInstance;

    public int GetRateUsResult() => Persistence.GetEncrypted(RateUsResultSaveKey, Unanswered);

    /// <summary>
    /// A saved time that cannot be parsed counts as elapsed. With the default delay, a refusal two
    /// days old gives 172,800 seconds and is still too recent.
    /// </summary>
    public bool IsRateUsDelayElapsed() =>
        !DateTime.TryParse(Persistence.GetEncrypted(RateUsLastShow, ""), CultureInfo.CurrentCulture, out var lastShown)
        || (WallClock.UtcNow - lastShown).TotalSeconds >= RateUsDelaySec;

    public void ShowRateUs(int IntParam = 0, bool BoolParam = false, float FloatParam = 0f)
    {
        if (!ShowRateUsCondition(IntParam, BoolParam, FloatParam))
        {
            return;
        }

        var result = GetRateUsResult();
        if (result == Unanswered || (result == Declined && IsRateUsDelayElapsed()))
        {
            ShowRateUsPanel();
        }
    }

    /// <summary>Asks again after the delay, whatever the last answer was.</summary>
    public void ReRateUsRoutine()
    {
        if (IsRateUsDelayElapsed())
        {
            ShowRateUsPanel();
        }
    }

    public void PlatformNativeRateUs() => StartRoutine(StoreReview.Request());

    public virtual void OnYesClick()
    {
        // Saved before the store is asked, so the answer stands even if the store's prompt fails,
        // which StoreReview only logs.
        Persistence.SaveEncrypted(RateUsResultSaveKey, Accepted);
        PlatformNativeRateUs();
        UIRateUsInstance.OrNull()?.Toggle(false);
    }

    public virtual void OnNoClick() => Decline();

    public virtual void OnCloseClick() => Decline();

    /// <summary>
    /// A hook for subclasses: the parameters of ShowRateUs are used only here, and false stops the
    /// request before the saved answer is read.
    /// </summary>
    public virtual bool ShowRateUsCondition(int IntParam, bool BoolParam, float FloatParam) => true;

    /// <summary>
    /// The instance is set only when the load completes, so the click handlers are wired from
    /// inside the callback.
    /// </summary>
    public virtual void ShowRateUsPanel() => Assets.Spawn(UIInfoPanelRef, RateUsPanelParent).WhenLoaded(made =>
    {
        UIRateUsInstance = made.Require<UIRateUs>();
        UIRateUsInstance.Toggle(true, OnYesClick, OnNoClick, OnCloseClick);
    });

    private void Decline()
    {
        Persistence.SaveEncrypted(RateUsResultSaveKey, Declined);
        Persistence.SaveEncrypted(RateUsLastShow, WallClock.UtcNow.ToString(CultureInfo.CurrentCulture));
        UIRateUsInstance.OrNull()?.Toggle(false);
    }
}
