using System.Globalization;

namespace Skarn;

/// <summary>The publisher's web pages, and the rules for asking the player to rate the game.</summary>
public class SkarnUtils : Component
{
    public const string RateUsPanelAddress = "RateUsPanel";

    // The player's answers, as stored.
    public const string Like = "LIKE";
    public const string Dislike = "DISLIKE";
    public const string Unsure = "UNSURE";

    /// <summary>Set once the prompt has been shown, or ruled out for this run.</summary>
    public bool bRateUsShownThisSession;

    private static readonly TimeSpan TimeBetweenPrompts = TimeSpan.FromHours(24);

    /// <summary>The version without its first dot, so 1.25 is 125; 0 when that is not a number.</summary>
    public static int VersionNumber(string version) =>
        version.IndexOf('.') is >= 0 and var dot
        && int.TryParse(version.Remove(dot, 1), CultureInfo.InvariantCulture, out var number)
            ? number
            : 0;

    public static void OnTermsLinkClick() => Utils.OpenURL(App.Setting("TermsUrl"));

    public static void OnPrivacyLinkClick() => Utils.OpenURL(App.Setting("PrivacyUrl"));

    public void ShowGameStore() => Utils.OpenURL(App.Setting("GameStoreUrl"));

    /// <summary>Shows the prompt under a canvas when the rules allow it, at most once a run.</summary>
    public void RateGame(Transform Parent)
    {
        if (SkarnGameInstance.Exist && !bRateUsShownThisSession && RateUsCanBeShownForThisVersion())
        {
            bRateUsShownThisSession = true;
            Log.Info("Rate Us called");
            Assets.Spawn(RateUsPanelAddress, Parent).WhenLoaded(
                panel => panel.Require<UIRateUsPanel>().Init(InternalRateUs));
        }
    }

    public bool RateUsCanBeShownForThisVersion()
    {
        if (SkarnGameInstance.GetStat(StatKeys.TotalBattles) < Configs.GetRateUsCanBeShownBattles())
        {
            return false;
        }

        var answer = Preferences.Store.GetString(Constants.Prefs.RateType, Unsure);
        if (answer != Dislike)
        {
            var lastShown = Persistence.GetTimeFromPersistByKey(Constants.Prefs.LastRateUsShown);
            if (WallClock.LocalNow - lastShown < TimeBetweenPrompts)
            {
                return false;
            }

            var version = VersionNumber(App.Info.Version);
            var ratedVersion = Preferences.Store.GetInt(Constants.Prefs.LastRatedVersion, 0);
            if (answer == Unsure || (version > 0 && version < ratedVersion))
            {
                return true;
            }
        }

        bRateUsShownThisSession = true;
        return false;
    }

    public void InternalRateUs() => StartRoutine(StoreReview.Request());
}
