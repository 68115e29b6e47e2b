/*
 * Checks that the animator's flags follow what the pawn does, from walking and attacking to death.
 */
namespace Skarn.Tests;

public class PawnVisualTests : PawnTest
{
    [Fact]
    public void TheModelWalksStrikesAndFallsWithItsPawn()
    {
        var pawn = NewPawn();
        var animator = pawn.MyVisual!.BaseAnimController!;
        bool Is(string flag) => animator.GetBool(Animator.Id(flag));

        pawn.MoveComp.SetSpeed(15f);
        pawn.MoveComp.Move(Vector2.UnitX);
        pawn.FirePower.Fire(0, 1f);
        Run(0.1f);
        pawn.AnimTrigger("Attack");
        Run(0.2f);
        Assert.True(Is("bMoving") && Is("bAttack"));
        Assert.Equal(1.25f, animator.GetFloat(Animator.Id("fSpeedMultiplier")));

        // The attack flag lasts between 0.2 and 0.3 seconds after its trigger.
        Run(0.1f);
        Assert.False(Is("bAttack"));
        pawn.Health.DeltaHP(-1000, Health.NoOne);
        Step();
        // The walk order still stands, so death itself must clear bMoving.
        Assert.True(Is("bDead") && !Is("bMoving"));
    }
}
