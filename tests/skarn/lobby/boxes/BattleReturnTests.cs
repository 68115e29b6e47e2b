/*
 * Follows rewards from a battle back into the lobby. ComeBackWith skips the fight: it fills the
 * inventory, sets LastReward and reloads the lobby, which then flies the items in. Other tests go
 * through a real battle, an end screen or a restart. Purse holds the new total from the start
 * while Bar lags behind, and UntilLanded waits out the flights and asserts that the two agree.
 */
using static PyxaPlugin.FLootBox.EState;

namespace Skarn.Tests;

public sealed class BattleReturnTests : BoxTest
{
    [Fact]
    public void NewBoxesFlyToTheirSlotsAndTheGoldCountsUp()
    {
        EnterWith(0, "CommonBox");
        var before = Purse.Gold;
        ComeBackWith(Resource(Constants.Inv.Soft, 100), NewBox("RareBox"), NewBox("EpicBox"));
        // The gold is already owned but still in the air, so the bar has to show the old amount.
        Assert.Equal(before, Bar.Gold);
        Assert.False(Slot(2).BoxImage.SceneObject.IsActiveSelf || Game.CanTap("Slot2"));

        var flying = Lobby.UILobby.UIBoxes.CRAnim.TToMove;
        // Catches the moment when the first box is almost at slot 2. The box for slot 3 must still
        // be NEW then, which shows that the state changes on landing and not on arrival in the
        // lobby.
        Game.Until(() => Vector3.Distance(flying.Position, Slot(2).BoxImage.Transform.Position) < 10f);
        Assert.Equal(NEW, Box(3)!.State);
        Game.Wait(0.3f);
        Assert.All([2, 3], slot => Assert.True(Box(slot)!.State == IDLE && Slot(slot).BoxImage.IsActiveAndEnabled));

        UntilLanded();
        Assert.Equal(before + 100, Bar.Gold);
        StartUnlocking(3);
        Assert.Equal(OPENING, Box(3)!.State);
    }

    [Fact]
    public void WithoutABoxTheGoldFliesAtOnceAndOnlyOnce()
    {
        EnterWith(0);
        ComeBackWith(Resource(Constants.Inv.Soft, 100), Resource(Constants.Inv.Rating, 3));
        // A hundred gold is spread over twelve icons, the upper limit, while three rating points
        // get one icon each.
        Assert.Equal(12 + 3, Lobby.UILobby.Flights.Children.Count);
        Assert.False(Game.Sees("NewBoxes"));
        UntilLanded();

        // LastReward is not set again here, so a second load must find nothing left to fly.
        ReloadLobby();
        Assert.Empty(Lobby.UILobby.Flights.Children);
        Assert.Equal(Purse.Gold, Bar.Gold);
    }

    [Fact]
    public void ABoxThatNeverLandedDoesSoAfterARestart()
    {
        EnterWith(0);
        // The box is added without LastReward, so after the restart the lobby can know of it from
        // the saved inventory alone.
        Player.Inv.Add(NewBox("RareBox"), false);
        Game.Restart();
        Game.Until("SID_BOX_NEW");
        Game.Until(() => Box(1)!.State == IDLE);
    }

    [Fact]
    public void TheBoxWonInABattleLandsUnlocksAndOpens()
    {
        Enter(new Playtest.PreparedSave { AdsFree = true });
        Game.Tap("Play");
        Game.UntilBattle();
        var won = Game.Fight().Reward.Single(item => item.IsLootBox());
        Game.LeaveEndScreen();
        Game.Until("SID_BOX_NEW");
        Game.Until(() => Box(1)!.State == IDLE);
        Assert.Equal(won.UID, Box(1)!.UID);
        UntilLanded();

        StartUnlocking(1);
        // Moving the clock by eight hours runs out the unlock timer without waiting for it.
        Game.MoveClock(TimeSpan.FromHours(8));
        Game.Tap("OpenBox");
        UntilRewards();
        Collect();
    }

    [Fact]
    public void ABoxOpenedOnTheEndScreenPaysForAnUpgradeThatTheLobbyShows()
    {
        Game.StartBattle(ECombatMode.QUICK_MATCH, Veteran with { Gold = 90_000, Gems = 900 });
        Game.WinBattle();
        Game.Tap("OpenByGems");
        UntilRewards();
        Game.Tap("FormCard");
        var card = Scenes.Find<UIUpgradePopup>()!.View!;
        var form = Evolution.GetUserFormItem(card.EvoForm!.UID)!;
        var level = form.MaxAmount;

        // With no cards the first tap on Upgrade must leave the level, kept in MaxAmount, as it
        // was. The 500 cards added next let the same button raise it by one.
        form.Amount = 0;
        Game.Tap("Upgrade");
        Assert.Equal(level, form.MaxAmount);

        Player.Inv.Add(new Item(form.Type, form.UID, 500), true);
        Game.Tap("Upgrade");
        Assert.Equal($"{level + 1}", card.LevelLabel!.Text);
        Game.Tap("Frame/Close");
        Game.Tap("CollectLoot");
        Game.LeaveEndScreen();
        Game.Until(() => Game.IsHome);
        // Read at home, after the upgrade is paid. The bar must settle on this sum, and it must be
        // the same after a restart.
        var paid = Purse;
        AssertPurseAfterFlights(paid.Gold, paid.Gems);

        Reenter();
        Assert.Equal((level + 1, paid), (Evolution.GetUserFormItem(form.UID)!.MaxAmount, Purse));
    }

    private static Item NewBox(string uid) => new(Constants.ItemTypes.LootBox, uid, 1);

    private void ComeBackWith(params List<Item> reward)
    {
        Player.Inv.Add(reward, false);
        SkarnGameInstance.I.LastReward = reward;
        ReloadLobby();
    }

    private void ReloadLobby()
    {
        var old = Lobby;
        SkarnGameInstance.I.LoadLobby();
        // The local is not assigned again, so this turns true when the old lobby, once destroyed,
        // compares equal to null. Without the wait, Lobby could still give the old instance.
        Game.Until(() => old == null);
        Game.Wait(0.2f);
    }
}
