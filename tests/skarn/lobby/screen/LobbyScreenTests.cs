/*
 * Drives the lobby's main screen with taps, typing and direct inventory changes, then reads what
 * its labels, toasts and panels show. Tests enter through Enter with a prepared save, act, let
 * game time pass with Wait or Step, and only then compare. The markup test starts a battle
 * instead, since the same name also appears there.
 */
namespace Skarn.Tests;

public class LobbyScreenTests : LobbyTest
{
    [Fact]
    public void TheBarFollowsAPaymentAtOnceAndAGainWhenItLands()
    {
        Enter(Veteran with { Gems = 180 });
        var bar = Lobby.UILobby.UILobbyRess;

        Player.Inv.PayItem(Resource(Constants.Inv.Hard, 30), out _);
        Assert.Equal("150", bar.HardAmountLabel.Text);

        var gain = Resource(Constants.Inv.Hard, 100);
        // Adding with false leaves the bar alone: it stays at 180 - 30 = 150 until
        // SetResVFXForItem sends the gain flying, and shows 150 + 100 = 250 once that lands.
        Player.Inv.Add(gain, false);
        Assert.Equal("150", bar.HardAmountLabel.Text);

        Lobby.UILobby.SetResVFXForItem(new Vector3(900f, 500f, 0f), gain);
        Game.Wait(3f);
        Assert.Equal("250", bar.HardAmountLabel.Text);
    }

    [Fact]
    public void AFourthToastTakesThePlaceOfTheOldestAndGetsItsFullTime()
    {
        Enter();
        var screen = Lobby.UILobby;
        for (var i = 0; i < 3; i++)
        {
            screen.ShowInfoPanel(InfoPanelType.COMING_SOON);
            Game.Wait(0.3f);
        }

        var oldest = screen.InfoPanels.Peek();
        screen.ShowInfoPanel(InfoPanelType.COMING_SOON, 75);
        // The oldest toast first appeared 0.9 s before the fourth call, so it is now 2 s old. It
        // is still visible here and gone at 1.7 s after the reuse, which shows that its time
        // restarts rather than runs on.
        Game.Wait(1.1f);

        Assert.Equal(3, screen.InfoPanels.Count);
        Assert.Same(oldest.Transform, screen.UIPanels.Children[^1]);
        Assert.True(Game.Sees($"Opens in {TimerFormat.ShortTime(75)}"));
        Game.Wait(0.6f);
        Assert.False(Game.Sees("Toast"));
    }

    [Fact]
    public void TheCardTakesNamesOf4To15CharactersLiterally()
    {
        Enter(Veteran with { Name = "Fang" });
        // The cases build on each other, because a refused name falls back to the one kept before.
        // Lengths are 3, 4, 16 and 15, so both limits are tested from each side except just below
        // 15.
        var field = Lobby.UILobby.UIUserPanel.NameField;
        (string Typed, string Kept)[] cases =
        [
            ("Bob", "Fang"), ("Bobo", "Bobo"), ("sixteen letters!", "Bobo"), ("<b>{0}</b> wolf", "<b>{0}</b> wolf"),
        ];
        foreach (var (typed, kept) in cases)
        {
            Game.Tap("PlayerCard/Name");
            // Emptied first, so that the typed text alone is what gets judged.
            field.Text = "";
            Game.Type(typed);
            Game.Press(Key.Enter, 0.05f);

            Assert.Equal((kept, kept), (field.Label.PlainText, Player.Data.Name));
        }
    }

    [Fact]
    public void TheCardFollowsThePlayerIntoTheNextLeague()
    {
        Enter(Veteran with { Rating = 0 });
        var card = Lobby.UILobby.UIUserPanel;

        Player.Inv.Add(Resource(Constants.Inv.Rating, 530), true);
        // Both additions come before a frame runs, so the card has to show their sum, 540, and not
        // just one of them.
        Player.Inv.Add(Resource(Constants.Inv.Rating, 10), true);
        Game.Step(2);

        Assert.Equal(("540/600", "4"), (card.RatingLabel.Text, card.UserLevelText.Text));
        Assert.Same(Ui.Art("Leagues/League_2.png"), card.LeagueIcon.Sprite);
    }

    [Fact]
    public void MarkupInTheNameDoesNothingInABattleEither()
    {
        const string Name = "<b>{0}</b> wolf";
        var battle = Game.StartBattle(ECombatMode.QUICK_MATCH, Veteran with { Name = Name });
        var player = battle.CState.GetPlayerHero()!.FCPlayer;

        // The same player stands on both sides of the entry, which gives two labels in the feed
        // and one over the creature.
        battle.CombatUI.UICombatEvents.AddEventEntry(player, player);
        Game.Step();

        // Over the creature, and on both sides of the feed's line.
        var shown = Scenes.FindAll<Label>().Where(label => label.Text == Name);
        Assert.Equal([Name, Name, Name], shown.Select(label => label.PlainText));
    }

    [Fact]
    public void WhateverTheMainScreenOpensCanBeLeftAgainAndAgain()
    {
        Enter();
        string[] doors = ["Settings", "BattleRecord", "League", "Tasks", "Mode", "Shop", "Evolution", "Sale", "Slot1"];
        // The list is walked twice, so a panel that opens only the first time, or leaves something
        // behind when closed, fails on the second round.
        foreach (var door in doors.Concat(doors))
        {
            Game.Tap(door);
            Game.Wait(1f);
            Assert.False(Game.IsHome, door);
            Assert.NotNull(Game.TapAny("Close", "Back"));
            Game.Until(() => Game.IsHome, timeout: 2f, what: $"the way back from {door}");
        }
    }
}
