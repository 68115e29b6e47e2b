/*
 * Follows the Play button from the lobby into a battle. A quick search fills a counter of
 * battlers, locks other lobby controls and then changes scene, while a boss duel goes to its scene
 * with no search at all. The tests watch MSearch, bMatchSearching and the active scene name to
 * tell these stages apart.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

public class PlayRoutingTests : LobbyTest
{
    [Fact]
    public void ASearchFillsTheRoomOnlyAtTheEndAndThenCannotBeCancelled()
    {
        Enter();
        Game.Tap("Play");
        var search = Lobby.MSearch;
        var wanted = search.BattlersCounter.Y;
        // The room must start less than a third full: with 12 wanted, the highest count allowed is
        // 12 / 3 - 1 = 3.
        Assert.InRange(search.BattlersCounter.X, 0, wanted / 3 - 1);
        Assert.False(Game.CanTap("SOFT"));

        Game.Tap("Creatures");
        Assert.False(Lobby.UILobby.EvoGrid.SceneObject.IsActiveSelf);

        Game.Until(() => search.BattlersCounter.X == wanted);
        Assert.True(search.RemainedSearchTime <= 0f);
        Assert.False(Game.CanTap("SID_CANCEL"));
        Game.Until(() => Scenes.ActiveName != Constants.Scenes.Lobby, timeout: 2f);
    }

    [Fact]
    public void NoInterstitialBreaksIntoASearchAndCancellingItBringsTheLobbyBack()
    {
        Enter(PreparedSave.Veteran);
        // Both ends of the search time become 100 s, so the 35 s wait below, longer than the
        // interval between interstitials, still falls inside the search.
        Lobby.SearchTime = new Vector2(100f);
        Game.Tap("Play");
        Game.Wait(35f);
        Assert.False(Game.Host.IsHeld);

        Game.Tap("SID_CANCEL");
        // The ad held back during the search may come as soon as the search is cancelled, so it
        // has to be closed before the lobby can be checked.
        Game.Until(() => Game.Host.IsHeld, timeout: 2f);
        Game.CloseAd();
        Game.Wait(1f);
        Assert.True(Game.CanTap("SOFT"));
        Assert.False(Game.Sees("SID_SEARCHING"));

        Game.Tap("Play");
        Assert.True(Lobby.bMatchSearching);
    }

    [Fact]
    public void ABossDuelNeedsNoSearch()
    {
        Enter(Veteran with { Mode = ECombatMode.BOSS_DUEL });

        Game.Tap("Play");

        Assert.False(Lobby.bMatchSearching);
        Assert.False(Game.CanTap("Play"), "A second tap would load the battle twice.");
        Game.Until(() => Scenes.ActiveName == FieldNames.Boss, timeout: 1f);
    }
}
