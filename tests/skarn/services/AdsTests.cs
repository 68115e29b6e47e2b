/*
 * Exercises AdsManager, the lobby's interstitial counter and the analytics journal in a world with
 * no scene, only the managers. ShowRewarded and ShowInter start an ad for _caller and gather its
 * callbacks in _answers, while AdEvents reads back what was reported. An ad that starts makes the
 * call return true; its outcome comes later through the callback. Game.CloseAd, Game.WatchAd and
 * the Fails switches on Game.Ads decide that outcome.
 */
using BrisvaneAds;
using BrisvaneAnalytics;
using Skarn.Desktop;
using Skarn.Playtest;

namespace Skarn.Tests;

public sealed class AdsTests : DriverTest
{
    /// <summary>
    /// Owner of the ads shown; once it is destroyed, its callback is no longer run.
    /// </summary>
    private readonly SceneObject _caller;
    /// <summary>
    /// One entry per callback, true for an earned reward. An empty list means that nobody was
    /// called back, which differs from false.
    /// </summary>
    private readonly List<bool> _answers = [];

    public AdsTests() : base(scene: null)
    {
        // No scene is loaded, so the managers are wired by hand. The frames that follow let them
        // start and get ads ready, since tests show one straight away.
        World.Current.Wire(ServiceTemplates.AddManagers);
        _caller = new SceneObject("Caller");
        Game.Step(3);
    }

    [Theory]
    [InlineData(3.1f, true, "watched")]
    [InlineData(2.5f, false, "canceled")]
    public void ARewardedAdAnswersOnceAndIsReported(float secondsWatched, bool rewarded, string result)
    {
        Assert.True(ShowRewarded());
        // True asks about rewarded ads and false about interstitials. The ad on screen no longer
        // counts as loaded.
        Assert.False(AdsManager.HasLoadedAd(true));
        Game.Wait(secondsWatched);
        // Even after enough watching, the answer waits until the ad is closed. The time needed
        // lies between 2.5 and 3.1 s.
        Assert.Empty(_answers);

        Game.CloseAd();
        Game.Wait(1f);

        Assert.Equal([rewarded], _answers);
        Assert.Equal(
            [
                "video_ads_available revive available",
                "video_ads_started revive available",
                $"video_ads_watch revive {result}",
            ],
            AdEvents());
        // Compared as text, so the order of the keys matters as well as their values.
        Assert.Equal(
            $$"""{"ad_type":"rewarded","placement":"revive","connection":1,"result":"{{result}}"}""",
            Journal.Of(Game)[^1]["data"]!.ToJsonString());
        Assert.True(AdsManager.HasLoadedAd(true));
        Assert.False(AdsManager.HasLoadedAd(false));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdThatCannotBeDisplayedAnswersFalseOnce(bool rewarded)
    {
        Game.Ads.Rewarded.FailsToDisplay = Game.Ads.Interstitial.FailsToDisplay = AdErrorCode.CouldNotDraw;

        // The call still returns true because an ad was loaded; the failure arrives afterwards as
        // a single false.
        Assert.True(rewarded ? ShowRewarded() : ShowInter());
        Game.Wait(1f);

        Assert.Equal([false], _answers);
        Assert.Null(AdsManager.Instance.CurrentAdInfo);
        var error = Assert.Single(Journal.Of(Game), line => (string?)line["name"] == "ad_display_error")["data"]!;
        Assert.Equal(
            ["local", "CouldNotDraw", "NULL", rewarded ? "revive" : "inter"],
            new[] { "network", "error_code", "ad_load_failure_info", "placement" }.Select(key => (string)error[key]!));
    }

    [Theory]
    [InlineData(AdErrorCode.CouldNotDraw, true)]
    [InlineData(AdErrorCode.DeviceClosesAds, false)]
    public void AFailedDisplayIsTriedAgainWithASpareAdUnlessTheDeviceIsToBlame(AdErrorCode code, bool retried)
    {
        Game.Ads.Rewarded.FailsToDisplay = code;
        // Loads a spare beside the ad already waiting, for the retry to use.
        AdsManager.Instance.AdsSdk.LoadRewardedAd();
        ShowRewarded();
        // Lifted before the next frames run, so that a retry can succeed.
        Game.Ads.Rewarded.FailsToDisplay = null;
        Game.Step(2);

        Assert.Equal(retried, AdEvents().Contains("video_ads_available revive waited"));
        if (retried)
        {
            Game.WatchAd();
        }

        // The retried ad is watched and answers true; with the device to blame, the first failure
        // is already the final answer, false.
        Assert.Equal([retried], _answers);
    }

    [Fact]
    public void WithoutAnAdNobodyIsCalledBackAndLoadingGoesOnUntilOneComes()
    {
        ShowRewarded();
        // Set before the ad closes, so that the load following it fails too. Clearing _answers
        // then removes that ad's own answer.
        Game.Ads.Rewarded.FailsToLoad = true;
        Game.CloseAd();
        _answers.Clear();
        Game.Wait(7f);
        Assert.False(ShowRewarded());

        var loads = 0;
        AdsManager.Instance.OnNewRewardedLoaded += () => loads++;
        Game.Ads.Rewarded.FailsToLoad = false;
        Game.Wait(7f);

        // Loading stops once it succeeds: the event comes once, though 7 s passed.
        Assert.Equal(1, loads);
        Assert.True(AdsManager.HasLoadedAd(true));
        Assert.Empty(_answers);
    }

    [Fact]
    public void ACallbackThatStartsAnotherAdKeepsThatAdsCallerAndPlacement()
    {
        // The interstitial starts inside the rewarded ad's callback. The manager must be done with
        // the first ad's state before calling back, or it would wipe the caller and placement of
        // the second.
        AdsManager.ShowRewarded(_caller, _ => Assert.True(ShowInter()), "revive");
        Game.WatchAd();
        Assert.Equal("inter", AdsManager.Instance.CurrentAdInfo?.Placement);

        Game.WatchAd();

        // An interstitial answers false even when watched to the end, as it carries no reward.
        Assert.Equal([false], _answers);
        Assert.Equal(
            ["video_ads_watch revive watched", "video_ads_watch inter available"],
            AdEvents().Where(line => line.StartsWith("video_ads_watch", StringComparison.Ordinal)));
    }

    [Fact]
    public void ACallerDestroyedMeanwhileIsNotAnswered()
    {
        ShowRewarded();
        _caller.DestroyNow();

        Game.WatchAd();

        Assert.Empty(_answers);
        Assert.Equal(["[Brisvane] Ads Instigator was destroyed or nulled"], Game.Errors.Take());
    }

    [Fact]
    public void AnInterstitialHoldsTheGameAndItsKeysAndCannotBeClosedAtOnce()
    {
        // W is held before the ad and D is pressed during it, and both must read as released while
        // it is up.
        Game.SetKey(Key.W, held: true);
        Game.Step();
        ShowInter();
        var before = GameTime.Now;

        Game.Wait(0.5f);
        Game.SetKey(Key.D, held: true);
        Game.Step();
        Assert.False(Game.CanTap(AdCard.CloseButtonName));
        Assert.False(Input.IsHeld(Key.W) || Input.IsHeld(Key.D));

        Game.Wait(60f);
        Assert.True(Game.CanTap(AdCard.CloseButtonName));
        // Over a minute has been waited through, yet game time has not moved.
        Assert.Equal(before, GameTime.Now);
    }

    [Fact]
    public void InterstitialsKeepThirtySecondsApart()
    {
        Assert.True(ShowInter());
        Game.WatchAd();

        Game.Wait(29.5f);
        Assert.False(ShowInter());
        Game.Wait(1f);
        Assert.True(ShowInter());
    }

    [Fact]
    public void AnInterstitialThatFallsDueAsARewardedAdStartsDoesNotTakeItsReward()
    {
        ShowRewarded();
        // Refused while the rewarded ad is up, so its callback and reward stay with the first
        // request.
        Assert.False(ShowInter());

        Game.WatchAd();

        Assert.Equal([true], _answers);
    }

    [Fact]
    public void TheLobbyCounterTriesEveryIntervalAndSkipsAMissedTurn()
    {
        _caller.Add<InterstitialCounter>();
        Game.Ads.Interstitial.FailsToLoad = true;
        // Lets the turn at 30 s pass without an ad. Loading works again from 31 s, but the counter
        // must wait for its next turn at 60 s.
        Game.Wait(31f);
        Game.Ads.Interstitial.FailsToLoad = false;

        Game.Until(() => Game.Host.IsHeld, timeout: 40f);
        Assert.InRange(GameTime.Now, 60f, 60.1f);
        Assert.Equal("lobby_inter", AdsManager.Instance.CurrentAdInfo?.Placement);

        Game.WatchAd();
        Game.Until(() => Game.Host.IsHeld, timeout: 100f);
        // The following ad may come one interval later, near 90, or two, near 120. Time spent in
        // the ad is not counted, since game time stands still.
        Assert.InRange(GameTime.Now, 90f, 120.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLobbyCounterRestsForAnAdsFreePlayer(bool adsFree)
    {
        Game.Restart(save: new PreparedSave { AdsFree = adsFree });
        // The counter is added only after the restarted game has had frames to start up, because
        // it depends on whether the player is ads-free.
        Game.Step(2);

        var counter = new SceneObject("Lobby").Add<InterstitialCounter>();
        Game.Step();

        Assert.Equal(!adsFree, counter.Enabled);
    }

    [Fact]
    public void CancellingAllAdsEndsInterstitialsAndTheBannerButNotRewardedAds()
    {
        AdsManager.ToggleBanner(true);
        Game.Until("AdBanner", timeout: 1f);

        AdsManager.CancelAllAds();
        AdsManager.ToggleBanner(true);
        // Longer than the thirty-second gap, so the refusal below comes from the cancelling and
        // not from the spacing.
        Game.Wait(40f);

        Assert.False(Game.Sees("AdBanner"));
        Assert.False(ShowInter());
        Assert.True(ShowRewarded());
    }

    [Fact]
    public void GameEventsAndTheTestGroupReachTheJournal()
    {
        AnalyticsManager.CustomEvent("combat_end", new() { ["mode"] = "ARCADE", ["Place"] = 2 });
        AnalyticsManager.CustomEvent("bare", null);
        AnalyticsManager.ABTestGroup("B");

        // Only the last three lines are compared, as starting up may have written others. Missing
        // parameters are written as an empty object.
        Assert.Equal(
            ["""event combat_end {"mode":"ARCADE","Place":2}""", "event bare {}", "profile ab_test_group \"B\""],
            Journal.Lines(Game)[^3..]);
    }

    [Fact]
    public void SecondManagersRemoveThemselvesAndEventsAreNotDoubled()
    {
        World.Current.Wire(ServiceTemplates.AddManagers);
        Game.Step(2);
        ShowRewarded();

        Assert.Equal(["Two AdsManagers at the same time!", "Already have Analytics on scene!"], Game.Errors.Take());
        Assert.Single(Scenes.FindAll<AdsManager>());
        // One ad that has started reports two events, available and started; a second live manager
        // would make it four.
        Assert.Equal(2, AdEvents().Count);
    }

    private bool ShowRewarded() => AdsManager.ShowRewarded(_caller, _answers.Add, "revive");

    private bool ShowInter() => AdsManager.ShowInter(_caller, _answers.Add, "inter");

    /// <summary>
    /// Turns each ad event into "name placement result". The prefix leaves out other events, such
    /// as ad_display_error.
    /// </summary>
    private List<string> AdEvents() =>
    [
        .. Journal.Of(Game).Where(line => ((string)line["name"]!).StartsWith("video_ads", StringComparison.Ordinal))
            .Select(line => $"{line["name"]} {line["data"]!["placement"]} {line["data"]!["result"]}"),
    ];
}
