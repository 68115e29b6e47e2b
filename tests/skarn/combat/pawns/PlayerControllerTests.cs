/*
 * Plays a quick match through key presses and controller calls to check charging, auto fire, shots
 * beside walls and the choice of target. The constructor turns the match into a still range:
 * rivals are switched off and parked far away, and orbs are hidden. Each test then moves the
 * target to where it needs it.
 */
namespace Skarn.Tests;

public class PlayerControllerTests : DriverTest
{
    private readonly PlayerController _player;
    private readonly CombatPawn _target;

    public PlayerControllerTests() : base(null)
    {
        var state = Game.StartBattle(ECombatMode.QUICK_MATCH, scene: "DefaultCombat").CState;
        foreach (var rival in state.AIControllers)
        {
            rival.bActive = false;
            // Spacing the rivals by UID keeps them from being placed on top of one another.
            rival.SetPawnPos(new Vector3(55f, 5f * rival.Pawn!.FCPlayer.UID, 0f));
        }

        _player = state.Player!;
        _player.SetPawnPos(Vector3.Zero);
        Scenes.FindAll<XPPickup>().ToList().ForEach(orb => orb.SceneObject.SetActive(false));
        _target = state.AIControllers[0].Pawn!;
        Game.Wait(3f);
        // Enough health for several charged strikes without a death, which would spoil the
        // differences measured.
        _target.Health.MaxHP = _target.Health.HP = 100_000;
    }

    [Fact]
    public void HoldingFireChargesTheStrikeUpToThreeTimes()
    {
        // The damage ratios show the charge growing with the hold: 1.5 seconds doubles the tap,
        // and 5 seconds gives no more than triple.
        var (tap, half, full) = (StrikeAfter(0f), StrikeAfter(1.5f), StrikeAfter(5f));
        Assert.Equal(2f, half / tap, 0.06f);
        Assert.Equal(3f, full / tap, 0.06f);
    }

    [Fact]
    public void AutoFireWaitsUntilThePawnFacesItsTarget()
    {
        _player.bAutoFire = true;
        _target.Controller!.SetPawnPos(new Vector3(0f, -4.2f, 0f));
        // The pawn faces +y with its target behind it at -y, so nothing may fire until the S key
        // turns it round.
        _player.Pawn!.Transform.Rotation = Quaternion.Identity;
        Game.Wait(1f);
        Assert.Equal(_target.Health.MaxHP, _target.Health.HP);
        Game.Press(Key.S, 0.15f);
        Game.Wait(0.3f);
        Assert.True(_target.Health.HP < _target.Health.MaxHP);
    }

    [Fact]
    public void AShotFromRightAgainstAWallFliesAwayFromItButNotThroughIt()
    {
        Assert.True(Physics.Raycast(Vector2.Zero, Vector2.One, 200f, BattleLayers.ObstacleMask, out var wall));
        // The pawn's centre is only 0.1 from the wall, so a shot aimed at the wall has no room to
        // start in.
        _player.SetPawnPos((wall.Point + wall.Normal * 0.1f).WithZ());
        // Otherwise aim tracking could turn the pawn away from the heading set by hand.
        _player.Pawn!.MoveComp.bEnableAimTracking = false;
        foreach (var (heading, flying) in ((Vector2, int)[])[(wall.Normal, 1), (-wall.Normal, 0)])
        {
            _player.Pawn.Transform.Rotation = Rotations.AboutZ(-heading.Angle());
            Game.Wait(1f);
            _player.UseSkill(Configs.GetSkill("S_SHOT_FIRE"));
            Game.Wait(0.15f);
            Assert.Equal(flying, Scenes.FindAll<CombatProjectile>().Count);
        }
    }

    [Fact]
    public void AimGoesToTheNearestRivalThatCanBeSeen()
    {
        var farther = Game.Battle.CState.AIControllers[1];
        // At x = 55 the parked rivals are out of range, so there is no target yet.
        Assert.Null(_player.GetNearestEnemy());
        _target.Controller!.SetPawnPos(new Vector3(6f, 0f, 0f));
        farther.SetPawnPos(new Vector3(-9f, 0f, 0f));
        Assert.Same(_target, _player.GetNearestEnemy());
        _target.bVisible = false;
        Assert.Same(farther.Pawn, _player.GetNearestEnemy());
    }

    /// <summary>
    /// Returns the health lost to one strike after holding the key for the given time. The target
    /// is put back first because a strike throws it away, and the wait lets the gun recover.
    /// </summary>
    private float StrikeAfter(float seconds)
    {
        var before = _target.Health.HP;
        _target.Controller!.SetPawnPos(new Vector3(4f, 0f, 0f));
        Game.Wait(1f);
        Game.Press(Key.Space, seconds);
        Game.Wait(0.5f);
        return before - _target.Health.HP;
    }
}
