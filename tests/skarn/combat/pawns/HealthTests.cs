/*
 * Checks Health through a real pawn of 1000 hit points: how armour scales damage, and how death
 * and revival reach the controller's events.
 */
namespace Skarn.Tests;

public class HealthTests : PawnTest
{
    /// <summary>
    /// Armour multiplies damage: 5 × 0.5 = 2.5 becomes 2, 7 × 0.5 = 3.5 becomes 4, and 0 lets
    /// nothing through.
    /// </summary>
    [Theory]
    [InlineData(-5, 0.5f, 998)]
    [InlineData(-7, 0.5f, 996)]
    [InlineData(-500, 0f, 1000)]
    public void ArmourScalesDamageAndRoundsHalvesToEven(int amount, float armour, int left)
    {
        var health = NewPawn().Health;
        health.AddArmor(armour);
        health.TakeDamage(new Damage { Amount = amount });
        Assert.Equal(left, health.HP);
    }

    [Fact]
    public void ADeathIsReportedOnceAndOnlyARevivalUndoesIt()
    {
        var pawn = NewPawn();
        var (killers, ends) = (new List<int>(), 0);
        pawn.Controller!.EventOnHeroDead += (_, killer) => killers.Add(killer);
        pawn.Controller.EventOnHeroDeadEnd += _ => ends++;
        // The first change kills. The later blow, zero and healing must neither report again nor
        // raise HP.
        foreach (var delta in (int[])[-1000, -5, 0, 300])
        {
            pawn.Health.DeltaHP(delta, 7);
        }

        Run(1f);
        Assert.Equal([7], killers);
        Assert.Equal((0, 1, false), (pawn.Health.HP, ends, pawn.SceneObject.IsActiveSelf));
        pawn.Controller.Revive();
        Assert.Equal((1000, true), (pawn.Health.HP, pawn.Health.HPCollider.IsActiveAndEnabled));
    }
}
