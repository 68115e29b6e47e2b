/*
 * Checks two prompts that must give one lasting answer: the rating request and the wait for an ad.
 * Both are opened directly on the lobby's panel layer, so no test has to meet the conditions under
 * which the game would show them.
 */
using BrisvaneAds;

namespace Skarn.Tests;

public class PromptTests : LobbyTest
{
    [Theory]
    [InlineData("SID_RATE_YES", "LIKE")]
    [InlineData("SID_RATE_NO", "DISLIKE")]
    [InlineData("Close", "UNSURE")]
    public void TheRatingPromptStoresTheAnswerAndIsNotDueAgain(string control, string stored)
    {
        Enter();
        SkarnGameInstance.I.SkarnUtils.RateGame(Lobby.UILobby.UIPanels);

        Game.Tap(control);
        Game.UntilGone("SID_RATE_TITLE");

        Assert.Equal(stored, Preferences.Store.GetString(Constants.Prefs.RateType, ""));
        Assert.False(SkarnGameInstance.I.SkarnUtils.RateUsCanBeShownForThisVersion());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWaitForAnAdAnswersOnce(bool patient)
    {
        Enter();
        // An ad must be ready before the panel opens, so that the loop below can use it up and
        // bring on new loads.
        Game.Until(() => AdsManager.HasLoadedAd(true));
        List<bool> answers = [];
        Assets.Get<Template>(nameof(AdErrorPanel))!.Spawn(Lobby.UILobby.UIPanels)
            .Require<AdErrorPanel>().Init(answers.Add, "revive");
        if (!patient)
        {
            Game.Tap("SID_CANCEL");
        }

        // Each ad that is used up makes the next one load.
        for (var i = 0; i < 2; i++)
        {
            AdsManager.ShowRewarded(Lobby.SceneObject, null, "revive");
            Game.WatchAd();
            Game.Until(() => AdsManager.HasLoadedAd(true));
        }

        // Two ads load after the panel opens, yet one answer is expected: true for waiting, false
        // for cancelling.
        Assert.Equal([patient], answers);
        Assert.False(Game.Sees("SID_AD_WAIT_TITLE"));
    }
}
