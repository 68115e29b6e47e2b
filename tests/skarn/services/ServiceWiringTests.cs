/*
 * Plays the shipped scenes through taps and whole battles, then checks what arrived at the
 * services: opened links, journal lines, review calls, haptic pulses and translated labels. A test
 * that needs a special state arranges it before the battle is won, through a prepared save, a
 * changed rule or a replaced service. ReviewRecorder stands in for the store, so its answer can be
 * chosen and its launches counted.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

/// <summary>The shipped scenes, played as a player would, really reach each of the platform's services.</summary>
public sealed class ServiceWiringTests : LobbyTest
{
    [Fact]
    public void AFirstRunOpensItsLinksAndReportsItsWayThroughTheFirstBattle()
    {
        Game.Tap("SID_TERMS");
        Game.Tap("SID_PRIVACY");
        Assert.Equal([new Uri(App.Setting("TermsUrl")), new Uri(App.Setting("PrivacyUrl"))], Game.OpenedLinks);
        Assert.Equal("#privacy", Game.OpenedLinks[1].Fragment);

        Game.Tap("SID_ACCEPT");
        Game.Tap("RAPTOR");
        Game.Tap("Play");
        Game.UntilBattle();
        var kills = Game.WinBattle().PlayerStats.Kills;

        // The JSON object is left open here. The start event closes it at once with the third
        // brace, a literal one, while the end event first appends its own fields.
        const string Battle = """{"mode":"QUICK_MATCH","total_mode_battles":0,"total_battles":0""";
        Assert.Equal(
            [
                "attribution launch",
                $"profile ab_test_group \"{SkarnGameInstance.GetTestGroupID()}\"",
                """event select_creature {"uid":"RAPTOR"}""",
                $$"""event combat_start {{Battle}}}""",
                $$"""event combat_end {{Battle}},"Place":1,"Kills":{{kills}},"av_perfomance":0}""",
            ],
            Journal.Lines(Game));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("NoStore")]
    public void TheBattleThatEarnsThePromptShowsItAndAYesAsksTheStore(string? refusal)
    {
        Game.StartBattle(ECombatMode.QUICK_MATCH, prepare: () =>
        {
            // The flag is cleared and the threshold set one above the veteran's count, so that
            // winning this single battle is what earns the prompt.
            SkarnGameInstance.I.SkarnUtils.bRateUsShownThisSession = false;
            ConfigAssets.Current.Rules.RateUsCanBeShownBattles = Veteran.Battles + 1;
        });
        var store = new ReviewRecorder(refusal);
        Game.Host.Services.Registry.With<IReviewService>(store);

        Game.WinBattle();

        // Long enough for the end screen to bring up its chest offer.
        Game.Wait(8f);
        Game.Tap("SID_RATE_YES");
        Game.LeaveEndScreen();

        Assert.Equal(refusal is null ? ["ticket"] : [], store.Launched);
        Assert.Equal(refusal is null ? [] : [refusal], Game.Errors.Take());
        // Holds in both cases: the rated version is stored after a yes even when the store
        // refused.
        Assert.NotEqual(0, Preferences.Store.GetInt(Constants.Prefs.LastRatedVersion));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKillIsFeltOnlyByAPlayerWhoHasSwitchedHapticsOn(bool on)
    {
        Game.Restart(scene: null, new PreparedSave { Battles = 0 });
        Persistence.Vibration = on ? 1 : 0;
        // The second start makes the game come up with the setting already stored, as it would for
        // a returning player.
        Game.Restart();
        Game.UntilBattle();

        Game.WinBattle();

        Assert.Equal(on, Game.Host.Services.Haptics.Pulses > 0);
    }

    [Fact]
    public void AChangeOfLanguageReachesTheLobbysLabels()
    {
        Enter();
        var english = Locale.GetText("SID_PLAY");
        Assert.True(Game.Sees(english));

        SkarnGameInstance.I.Locale.ChangeLanguage(PyxaPlugin.Constants.Lang.ru);
        Game.Step(3);

        // The English text was read before the switch, while this look-up runs after it. Both are
        // checked, so the new label must have replaced the old one and not merely joined it.
        Assert.Equal((false, true), (Game.Sees(english), Game.Sees(Locale.GetText("SID_PLAY"))));
    }

    private sealed class ReviewRecorder(string? refusal) : IReviewService
    {
        public List<string> Launched { get; } = [];

        /// <summary>
        /// Done at once, and with a ticket even when refusing, so only the error code can tell the
        /// caller not to launch.
        /// </summary>
        public ReviewStep Request() => new() { IsDone = true, Ticket = "ticket", ErrorCode = refusal };

        public ReviewStep Launch(string ticket)
        {
            Launched.Add(ticket);
            return new ReviewStep { IsDone = true };
        }
    }
}
