/*
 * Works the settings panel in the lobby and in a battle. One test flips the switches and restarts
 * the game to see that they were stored; the other two compare which entries the panel offers in
 * each place and what those entries do.
 */
namespace Skarn.Tests;

public class SettingsTests : LobbyTest
{
    [Fact]
    public void SwitchesOutlastARestartAndMusicStartsInASceneThatBeganSilent()
    {
        Enter();
        // Read rather than assumed, since the stored value is 0 or 1 and one tap turns it into 1
        // minus itself.
        var vibration = Persistence.Vibration;
        Game.Tap("Settings");
        Game.Tap("MusicSwitch");
        Game.Tap("SoundSwitch");
        Game.Tap("VibrationSwitch");

        Game.Restart();
        Game.UntilScene(Constants.Scenes.Lobby);
        // Fetched after the restart, so that it is the new run's source. This run began at volume
        // 0, so the switch must start playback as well as raise the volume.
        var music = Audio.I!.MusicSource!;
        Assert.Equal((0f, 0f, 1 - vibration), (music.Volume, Audio.I.SFXVolume, Persistence.Vibration));

        Game.Tap("Settings");
        Game.Tap("MusicSwitch");
        Assert.Equal((true, 1f), (music.IsPlaying, music.Volume));
    }

    [Fact]
    public void TheLobbyOffersTheLinksAndNoWayOutOfABattle()
    {
        Enter();
        Game.Tap("Settings");
        Game.Wait(1f);
        Assert.False(Game.Sees("SID_LEAVE_BATTLE"));

        Game.Tap("SID_PRIVACY");
        Game.Tap("Settings");
        Game.Tap("SID_TERMS");

        // Links are compared in the order they were opened, privacy before terms.
        Assert.Equal([new Uri(App.Setting("PrivacyUrl")), new Uri(App.Setting("TermsUrl"))], Game.OpenedLinks);
    }

    [Fact]
    public void ABattleOffersTheWayOutInstead()
    {
        Enter();
        Game.Tap("Play");
        Game.Tap("MenuButton");
        Game.Wait(1f);
        Assert.False(Game.Sees("SID_PRIVACY"));

        Game.Tap("SID_LEAVE_BATTLE");

        // Leaving is recognised by the battle total passing the saved one, so a battle left early
        // still has to be counted.
        Game.Until(() => SkarnGameInstance.GetStat(StatKeys.TotalBattles) > Veteran.Battles);
    }
}
