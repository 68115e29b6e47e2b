/*
 * Checks movement against walls, other pawns and aim targets by giving MoveComp an order and
 * letting the simulation run. Walk orders persist until replaced, so each is given once and the
 * outcome is read later from the transform.
 */
namespace Skarn.Tests;

public class MovementTests : PawnTest
{
    [Fact]
    public void APawnSlidesAlongAWallAtThreeQuartersOfItsSpeed()
    {
        var pawn = NewPawn();
        Wall(0f, 3f, 200f);
        pawn.MoveComp.Move(new Vector2(-1f, 2f));
        // The first second brings the pawn up to the wall, so that the next one measures sliding
        // alone. The wall's near face is at y = 2.5.
        Run(1f);
        var from = pawn.Transform.Position;
        Run(1f);
        Assert.Equal(-7.5f, pawn.Transform.Position.X - from.X, 0.01f);
        Assert.InRange(pawn.Transform.Position.Y, 2f, 2.5f);
    }

    [Fact]
    public void NoWalkOrKnockbackLeadsOutOfAPen()
    {
        var pawn = NewPawn();
        for (var side = 0; side < 5; side++)
        {
            // Five overlapping walls form a pentagon. Their inner faces lie 5.5 from the centre,
            // so the corners lie at 5.5 / cos 36° ≈ 6.80, just under the limit of 6.81 asserted
            // below.
            var at = new Vector2(0f, 6f).Rotated(side * 72f + 11f);
            Wall(at.X, at.Y, 12f, side * 72f + 11f);
        }

        for (var turn = 0; turn < 1500; turn++)
        {
            // Half of the walks graze a wall, where rounding matters most.
            var degrees = turn % 2 == 0 ? Rng.Range(0f, 360f) : Rng.Range(0, 10) * 36f + 11f + Rng.Range(-0.01f, 0.01f);
            pawn.MoveComp.Move(Vector2.UnitX.Rotated(degrees));
            if (turn % 5 == 0)
            {
                pawn.Health.ApplyImpulse(pawn.Transform.Position.NearInCircleRaidus(1f));
            }

            Step(20);
            Assert.InRange(pawn.Transform.Position.Length(), 0f, 6.81f);
        }
    }

    [Fact]
    public void PawnsThatChargeEachOtherDoNotPassThrough()
    {
        var (south, north) = (NewPawn(0f, -4f), NewPawn(0f, 4f));
        south.MoveComp.Move(Vector2.UnitY);
        north.MoveComp.Move(-Vector2.UnitY);
        Run(3f);
        Assert.True(north.Transform.Position.Y - south.Transform.Position.Y > 1f);
    }

    [Fact]
    public void AimFollowsATargetUntilItsTimeIsUp()
    {
        var (pawn, target) = (NewPawn(), NewPawn(9f, 0f));
        pawn.MoveComp.InternalTrack(target.Transform, 1f);
        Run(0.5f);
        // LookAtDir holds the full offset to the target, not a unit vector. Once the 1 second is
        // over it returns to the pawn's own heading.
        Assert.Equal(new Vector2(9f, 0f), pawn.MoveComp.LookAtDir);
        Run(1f);
        Assert.Equal(Vector2.UnitY, pawn.MoveComp.LookAtDir);
    }
}
