/*
 * Fires guns, skills, mines and blasts between pawns on an empty field and reads the result from
 * hit points, positions and the objects left in the scene. Tests place the pawns first, then fire
 * or apply an effect, then run long enough for it to land. Pawns start facing +y, so a positive y
 * offset means in front.
 */
namespace Skarn.Tests;

public class WeaponTests : PawnTest
{
    [Fact]
    public void AStrikeHurtsAndThrowsBackWhatIsInFrontOnce()
    {
        var (biter, front, behind) = (NewPawn(), NewPawn(0f, 4f), NewPawn(0f, -4f));
        biter.FirePower.Fire(0, 2.5f);
        // This call comes while the first strike is under way and must add nothing: the loss is
        // 2.5 × 100 = 250, not 350.
        biter.FirePower.Fire(0, 1f);
        Run(0.5f);
        Assert.Equal((1000, 750, 1000), (biter.Health.HP, front.Health.HP, behind.Health.HP));
        Assert.InRange(front.Transform.Position.Y, 9f, 10f);
        Assert.Empty(Scenes.FindAll<CombatProjectile>());
    }

    /// <summary>
    /// A bearing of 80 degrees is still inside the strike's arc and 100 is outside. The scale of 2
    /// checks that range grows with the pawn.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, true)]
    [InlineData(2f, 0f, true)]
    [InlineData(2f, 80f, true)]
    [InlineData(1f, 100f, false)]
    public void AStrikeReachesAsFarAsItsGunClaims(float scale, float bearing, bool ready)
    {
        var biter = NewPawn();
        biter.Transform.LocalScale = new Vector3(scale);
        biter.Controller!.ApplySkill("S_RANGE");
        Step();
        // Puts the target 0.01 inside the farthest reach, so a gun that claims more range than its
        // strike covers fails.
        var reach = biter.ColliderTrigger.Shape.Radius + 1.2f + biter.FirePower.Guns[0].Range * scale - 0.01f;
        var direction = Vector2.UnitY.Rotated(bearing);
        var target = NewPawn(direction.X * reach, direction.Y * reach);
        biter.MoveComp.InternalTrack(target.Transform, -1f);
        // A single frame, so tracking has no time to turn the biter far towards the target.
        Step();
        biter.Controller.GunsInRangeAndReady(target.ColliderTrigger)?.ForEach(gun => biter.FirePower.Fire(gun, 1f));
        Run(0.3f);
        Assert.Equal(ready, target.Health.HP < 1000);
    }

    [Fact]
    public void AStrikeEndsWithItsOwner()
    {
        var (biter, victim) = (NewPawn(), NewPawn(0f, 30f));
        biter.FirePower.Fire(0, 1f);
        Step(3);
        // The owner dies three frames into its strike. It is then revived 3 units from the victim,
        // where a strike that had survived the death would land.
        biter.Health.DeltaHP(-1000, Health.NoOne);
        Run(1f);
        biter.Controller!.SetPawnPos(new Vector3(0f, 27f, 0f));
        biter.Controller.Revive();
        Run(0.5f);
        Assert.Equal(1000, victim.Health.HP);
    }

    [Fact]
    public void FasterReloadingShortensTheCooldown()
    {
        var pawn = NewPawn();
        var gun = pawn.FirePower.Guns[0];
        // A value of 2 doubles the reload speed, so the gun is half loaded after a quarter of the
        // cooldown and ready after half. For a cooldown of 1 second that is 0.25 and 0.5 seconds.
        Apply(pawn, "RELOAD_MF", 0f, 2f);
        pawn.FirePower.Fire(0, 1f);
        Run(gun.GunData!.FireCooldown / 4f);
        Assert.Equal(0.5f, gun.ReloadingPercent, 0.03f);
        Run(gun.GunData.FireCooldown / 4f + FrameTime);
        Assert.True(gun.CanFire);
    }

    [Fact]
    public void ABoulderStopsAtAWallAndItsBlastSparesTheThrower()
    {
        // The near pawn stands on the thrower's side of the wall but beside the line of flight, so
        // only the blast can reach it. The sheltered one is straight behind the wall.
        var (thrower, near, sheltered) = (NewPawn(), NewPawn(3.5f, 3f), NewPawn(0f, 12f));
        Wall(0f, 5f, 20f, layer: BattleLayers.Cover);
        Apply(thrower, Configs.GetSkill("S_SHOT_BOULDER")!.Effects!.Last());
        Run(2f);
        // Projectile damage is stored as a negative number, hence the plus sign below.
        var blast = (int)Configs.GetProjectile("Boulder")!.Damage;
        Assert.Equal((1000, 1000 + blast, 1000), (thrower.Health.HP, near.Health.HP, sheltered.Health.HP));
    }

    [Fact]
    public void AMineWaitsForSomeoneOtherThanItsOwner()
    {
        var (owner, victim) = (NewPawn(), NewPawn(0f, 10f));
        Apply(owner, Configs.GetSkill("S_MINES")!.Effects![0]);
        // A second beside its owner must not set the mine off. The victim then walks into it and
        // loses 350.
        Run(1f);
        victim.MoveComp.Move(-Vector2.UnitY);
        Run(1.5f);
        Assert.Equal((1000, 650), (owner.Health.HP, victim.Health.HP));
        Assert.Empty(Scenes.FindAll<SpawnMine>());
    }

    [Fact]
    public void AnOrbPaysOnceAndCanBeSetOutAgain()
    {
        var pawn = NewPawn();
        var orb = PickupTemplates.Orb.Spawn().Require<XPPickup>();
        orb.EventOnPickup += _ => { };
        Run(1f);
        var worth = pawn.Levels.CurrentAmount;
        Assert.True(worth > 0 && !orb.SceneObject.IsActiveSelf);

        // Collecting hides the orb and alters its animated part, so reuse needs both calls and
        // must restore position and scale.
        orb.TogglePickup(true);
        orb.SceneObject.SetActive(true);
        Assert.Equal((Vector3.Zero, Vector3.One), (orb.AnimateMe!.LocalPosition, orb.AnimateMe.LocalScale));
        Run(1f);
        Assert.Equal(2 * worth, pawn.Levels.CurrentAmount);
    }

    [Fact]
    public void ARangedShotFlashesWhereItIsAimedAndABiteDoesNot()
    {
        var (shooter, target) = (NewPawn(), NewPawn(30f, 0f));
        // A pawn with only its melee gun has no muzzle visual; the ranged skill brings one in.
        Assert.Null(Scenes.Find<GunVisual>());
        shooter.MoveComp.InternalTrack(target.Transform, -1f);
        shooter.Controller!.UseSkill(Configs.GetSkill("S_SHOT_FIRE"));
        Step(4);
        var flash = Scenes.Find<GunVisual>()!.MuzzleVFX!;
        Assert.True(flash.IsActiveSelf && flash.Transform.Position.X > 1f);
        Run(0.6f);
        Assert.False(flash.IsActiveSelf);
    }

    [Fact]
    public void EachBlastOfAPooledCopyThrowsItsStones()
    {
        // Later rounds may receive a copy that has already exploded, so its stones must be put
        // back before they can fly again.
        for (var use = 0; use < 3; use++)
        {
            var blast = TheObjectPool.Get("Blast", Vector3.Zero, Quaternion.Identity)!;
            var stones = blast.GetInChildren<ScatterExplosion>()!.ExplInfos.ConvertAll(piece => piece.Subject!);
            Run(0.3f);
            Assert.All(stones, stone => Assert.True(stone.SceneObject.IsActiveSelf && stone.Position.Z < -1f));
            // Gives the blast time to finish before the next one is taken.
            Run(1f);
        }
    }
}
