/*
 * Follows the loading scene to whichever place it leads: the terms panel, the first battle or the
 * lobby. The constructor registers the recorder and replaces the destination scenes before
 * anything loads; Launch then opens the loading scene and NextStop steps frames until it is left
 * or the terms show. Restarting between launches shows what was saved and what happens once per
 * player.
 */
using BrisvaneAds;
using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>Runs the real loading scene; the scenes that it leads to are empty here.</summary>
public class StartUpTests : WorldTest
{
    private readonly ProfileRecorder _analytics = new();

    public StartUpTests()
    {
        Services.With<IAnalyticsService>(_analytics);
        Catalog.AddModules(typeof(World).Assembly, typeof(Item).Assembly, typeof(SkarnGame).Assembly);
        Catalog.ReplaceScene(Constants.Scenes.Lobby, () => ConfigTemplates.Hub());
        Catalog.ReplaceScene(BattleScenes.Default, () => ConfigTemplates.Hub());
    }

    private static LoadingGameMode Loading => LoadingGameMode.I;

    private static SkarnGameInstance Game => SkarnGameInstance.I;

    /// <summary>
    /// Goes through the nullable Instance because the loading mode may not exist before its scene
    /// starts or after it is left.
    /// </summary>
    private static bool TermsAreShown => LoadingGameMode.Instance?.TermsPanel.SceneObject.IsActiveSelf == true;

    [Fact]
    public void ANewPlayerPassesTheFirstRunOnceAndReachesTheLobbyAfterABattle()
    {
        Assert.Equal("terms", Launch());
        var group = SkarnGameInstance.GetTestGroupID();
        Assert.Matches("^[AB]$", group);
        Assert.False(InitialCharacterSelection.HasAnyEvoForms());

        ((TermsPanel)Loading.TermsPanel).OnAcceptClick();
        Loading.OnTermsAccepted();
        Run(1f);
        Loading.CharSelection.Select();
        // A second confirmation must not grant again: the three forms below each stay at 1.
        Loading.CharSelection.Select();
        Assert.Equal(BattleScenes.Default, NextStop());
        Assert.Equal(
            ["Item: EvoForm/WOLF_1 [1/1]", "Item: EvoForm/WOLF_2 [1/1]", "Item: EvoForm/WOLF_3 [1/1]"],
            Game.Usr.Inv.AllItems.Get("EvoForm")!.Values.Select(item => item.ToString()));

        Restart();
        // Terms and creature are settled by now, but with no finished battle the player is still
        // sent to the first fight. Recording a result below is what opens the way to the lobby.
        Assert.Equal(BattleScenes.Default, Launch());
        Game.Usr.CombatEnd_UpdateStats(new CombatResult());

        Restart();
        Assert.Equal(Constants.Scenes.Lobby, Launch());
        Assert.Equal(group, SkarnGameInstance.GetTestGroupID());
        // Three launches report the test group a single time, and it never changes between them.
        Assert.Equal([$"ab_test_group={group}"], _analytics.Attributes);
    }

    [Fact]
    public void ChoosingACreatureMakesItsBranchTheActiveOne()
    {
        Launch();

        // Called directly, without the terms or the selection screen, to isolate the grant and the
        // branch it activates.
        Loading.AddInitialCharactersToUser("RAPTOR");
        Assert.Equal("RAPTOR_1", SkarnGameInstance.GetCurrentEvoForm()?.UID);

        Restart();
        Launch();
        Assert.Equal("RAPTOR_1", SkarnGameInstance.GetCurrentEvoForm()?.UID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReturningPlayerFindsTheirModeAndTheirFreedomFromAds(bool adsFree)
    {
        new PreparedSave { Mode = ECombatMode.BOSS_DUEL, AdsFree = adsFree }.Write();
        // Even with the acceptance mark gone, a player with a save goes straight to the lobby.
        Prefs.Delete(Constants.Prefs.TermsAccepted);

        Assert.Equal(Constants.Scenes.Lobby, Launch());
        Assert.Equal(ECombatMode.BOSS_DUEL, Game.CMode);
        Assert.Equal(!adsFree, AdsManager.Instance.bIntersOn);
    }

    [Fact]
    public void BoxTimersRunInTheLobbyOnly()
    {
        new PreparedSave { Boxes = ["CommonBox"] }.Write();
        Launch();
        Game.LBController.StartOpen(1);
        var box = Game.LBController.GetMyBox(1)!;

        Game.LoadCombat();
        // The whole day passes during the battle, yet the box stays OPENING until the lobby runs
        // and notices the elapsed time.
        Clock.Advance(TimeSpan.FromDays(1));
        Run(2f);
        Assert.Equal(FLootBox.EState.OPENING, box.State);

        Game.LoadLobby();
        Run(2f);
        Assert.Equal(FLootBox.EState.READY_TO_OPEN, box.State);
    }

    private string Launch()
    {
        Scenes.Load(Constants.Scenes.Loading);
        // One frame lets the requested scene become active; otherwise NextStop could see the
        // previous scene and return at once.
        Step();
        return NextStop();
    }

    private string NextStop()
    {
        // The limit of 600 frames keeps a stuck start from hanging the run; the name of the
        // loading scene is then returned and fails the caller's assertion.
        for (var frame = 0; frame < 600 && Scenes.ActiveName == Constants.Scenes.Loading && !TermsAreShown; frame++)
        {
            Step();
        }

        return TermsAreShown ? "terms" : Scenes.ActiveName;
    }

    /// <summary>
    /// Keeps profile attributes in order as name=value and discards events.
    /// </summary>
    private sealed class ProfileRecorder : IAnalyticsService
    {
        public List<string> Attributes { get; } = [];

        public void SetProfileAttribute(string name, string value) => Attributes.Add($"{name}={value}");

        public void ReportEvent(string name, IReadOnlyDictionary<string, object> parameters)
        {
        }

        public void ReportEvent(string name, string json)
        {
        }
    }
}
