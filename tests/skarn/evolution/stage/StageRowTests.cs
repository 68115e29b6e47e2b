/*
 * Checks the row of creatures on the lobby stage against what is chosen in the evolution grid.
 * Shown lists the UIDs in the active slots, so one string tells both which forms stand there and
 * in what order. Some tests tap through the UI, while others call the grid controller directly to
 * hit a moment that taps and waits would miss.
 */
namespace Skarn.Tests;

public class StageRowTests : LobbyTest
{
    private static LobbyCurrentEvoForms Row => Lobby.EGridCTR.LobbyFormsVisual;

    private static string Shown => string.Join(
        ' ', Row.Forms.Where(slot => slot.SceneObject.IsActiveInHierarchy).Select(slot => slot.CurrentForm?.UID));

    [Fact]
    public void TheStageShowsOneFormBesideTheGridAndTheChosenBranchAfterwards()
    {
        Enter();
        Assert.Equal("WOLF_1 WOLF_2 WOLF_3 WOLF_4", Shown);

        Game.Tap("Creatures");
        // A form that is refused as a branch still takes the stage alone while the grid is open.
        Assert.False(Choose("BOAR_2"));
        Assert.Equal("BOAR_2", Shown);
        Assert.True(Choose("BEETLE_2"));

        Game.Tap("Back");
        Game.Wait(1f);
        Assert.Equal("BEETLE_1 BEETLE_2 BEETLE_3 BEETLE_4", Shown);
        Assert.Equal([false, true, true], Row.LockedViews.Select(padlock => padlock.IsActiveSelf));
        Assert.True(Game.CanTap("Play"));
    }

    [Fact]
    public void ABranchChosenWhileTheRowStillLoadsReachesTheStageAndTheSave()
    {
        Enter();
        // The first close starts the row loading. Nothing waits until the second close, so the new
        // branch arrives while the row is still refreshing and must replace the wolves.
        Lobby.EGridCTR.OnInventoryClose();
        Lobby.EGridCTR.OnEvoGridEntryClick(Evolution.GetUserForm("BEETLE_1"));
        Lobby.EGridCTR.SetNewActiveEvoBranch();
        Assert.True(Row.IsRefreshing);
        Lobby.EGridCTR.OnInventoryClose();
        Game.Wait(1f);

        Assert.Equal("BEETLE_1 BEETLE_2 BEETLE_3 BEETLE_4", Shown);
        Assert.Equal(1, Player.LoadFUser()!.CurrentActiveEvoBranch);
    }

    [Fact]
    public void ThePlateShowsTheStatsOfAnUpgradeAtOnce()
    {
        Enter();
        Game.Tap("Evolution");
        var health = Row.FormStatsAndSkills[0].UIStats.HP;
        // Asked for before the upgrade; afterwards the same call would give the stat of the level
        // after.
        var next = Evolution.GetHPForForm(Evolution.GetUserForm("WOLF_1"), bGetNextLvlStat: true);

        Assert.True(Evolution.UpgradeEvoForm(Lobby.UILobby.UnitInfo.CurrentSelectedForm, false, default));

        Assert.Equal($"{next}", health.Text);
        Assert.Equal("4", Row.FormStatsAndSkills[0].LevelLabel.Text);
        Assert.True(Row.UpgradeVFX!.IsActiveSelf);
    }

    [Fact]
    public void ADragTurnsTheCreatureWithThePointerAndOpensNothing()
    {
        Enter();
        var creature = Row.Forms[0].Transform;
        var facing = creature.Up.X;

        Game.Drag(new Vector2(400f, 420f), new Vector2(360f, 420f));

        // The pointer moves 40 to the left, so the sideways part of the creature's direction must
        // fall by at least 0.1.
        Assert.InRange(creature.Up.X - facing, -1.5f, -0.1f);
        Assert.True(Game.CanTap("Play"));
    }

    /// <summary>
    /// Clicks a form, gives the stage 0.2 s to follow, then tries to make its branch the active
    /// one. The result tells whether that was accepted.
    /// </summary>
    private bool Choose(string uid)
    {
        Lobby.EGridCTR.OnEvoGridEntryClick(Evolution.GetUserForm(uid));
        Game.Wait(0.2f);
        return Lobby.EGridCTR.SetNewActiveEvoBranch();
    }
}
