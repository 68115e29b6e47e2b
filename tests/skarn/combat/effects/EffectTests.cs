/*
 * Checks what an effect does to a pawn, by its implementation name: health, factors, maximum
 * health and visibility. A test makes a pawn, applies effects with a duration and values, lets
 * time pass with Run and reads the pawn's own state. A duration of 0 stands for a lasting effect,
 * so the timed cases run slightly past the expiry to tell the two kinds apart.
 */
namespace Skarn.Tests;

public class EffectTests : PawnTest
{
    /// <summary>
    /// Health starts at 1000. Down to -1 the value is a share: -0.0245 is 24.5 points and costs 24,
    /// while -1 takes everything. Beyond that it is an amount: -1.5 costs 2 points.
    /// </summary>
    [Theory]
    [InlineData(-0.0245f, 976)]
    [InlineData(-1f, 0)]
    [InlineData(-1.5f, 998)]
    public void ASmallHealthChangeIsAShareAndALargeOneAnAmount(float value, int left)
    {
        var pawn = NewPawn();
        pawn.Health.AddArmor(0f);
        Apply(pawn, "DELTA_HP", 0f, value);
        Assert.Equal(left, pawn.Health.HP);
    }

    [Fact]
    public void AUniqueEffectIsExtendedAndTicksOnceASecondUntilRemoved()
    {
        var pawn = NewPawn();
        var burn = new FEffect { UID = "Burn", ImplUID = "DELTA_HP", Duration = 2f, FVals = [-10f] };
        burn.bUnique = burn.bTicking = true;
        Run(0.3f);
        Apply(pawn, burn);
        Apply(pawn, burn);
        Apply(pawn, burn);
        // Three applications of 2 seconds merge into one effect of 6.
        Assert.Equal(6f, Assert.Single(pawn.Effects.AllEffects).OverallDuration);
        Run(3f);
        // Half of the 6 seconds is still left here, so the second Run would show any tick that
        // came after the removal. The 40 points lost are four ticks of 10.
        pawn.Controller!.RemoveEffect("Burn");
        Run(3f);
        Assert.Equal(960, pawn.Health.HP);
    }

    [Theory]
    [InlineData("DMG_MF")]
    [InlineData("SPEED_MF")]
    [InlineData("RANGE_MF")]
    [InlineData("RELOAD_MF")]
    [InlineData("ARMOR_MF")]
    public void AFactorIsUndoneOnlyWhenItHasADuration(string implementation)
    {
        var pawn = NewPawn();
        var (guns, start) = (pawn.FirePower, 1f);
        // The first call divides by 1 and gives the raw product, which then becomes the base for
        // later calls. Only the factor under test moves, so the rest cancel out. Reload divides: a
        // factor of 4 must leave its coefficient at a quarter.
        float Growth() =>
            guns.DamageCoef * pawn.MoveComp.Speed * guns.Guns[0].Range / guns.ReloadSpeedCoef
            * pawn.Health.ArmorMF / start;
        start = Growth();
        Apply(pawn, implementation, 1f, 4f);
        Apply(pawn, implementation, 0f, 0.5f);
        // 4 for one second times a lasting 0.5 gives 2, and 0.5 once the first has expired.
        Assert.Equal(2f, Growth(), 0.001f);
        Run(1.1f);
        Assert.Equal(0.5f, Growth(), 0.001f);
    }

    [Fact]
    public void ArmourIsTheProductOfWhatIsInForceAndAShieldEndsAtDeath()
    {
        var pawn = NewPawn();
        Apply(pawn, "ARMOR_MF", 1f, 0f);
        Apply(pawn, "ARMOR_MF", 2f, 0.5f);
        Apply(pawn, "ARMOR_MF", 0f, 0.5f);
        Run(1.5f);
        // The factor of 0 has expired, leaving 0.5 * 0.5. Dividing the 0 back out could not give
        // this.
        Assert.Equal(0.25f, pawn.Health.ArmorMF);
        Apply(pawn, "ARMOR_MF", 9f, 0f);
        Assert.Single(Scenes.FindAll<Follower>());
        pawn.Health.DeltaHP(-1000, Health.NoOne);
        Step();
        // The two-second factor had time left, yet death ends it as well, and the lasting 0.5
        // remains.
        Assert.Equal(0.5f, pawn.Health.ArmorMF);
        Assert.Empty(Scenes.FindAll<Follower>());
    }

    [Theory]
    [InlineData(500, 1f, 1.5f, 750, 1500)]
    [InlineData(500, 0f, 200f, 600, 1200)]
    [InlineData(1, 1f, 0.1f, 1, 100)]
    public void TheMaximumChangesAndTheShareStaysButNeverKills(int hp, float mode, float amount, int newHp, int newMax)
    {
        var health = NewPawn().Health;
        health.DeltaHP(hp - 1000, Health.NoOne);
        Apply(health.Owner, "MAXHP_MF", 1f, mode, amount);
        Assert.Equal((newHp, newMax), (health.HP, health.MaxHP));
        Run(1.1f);
        // Health is scaled back by share, not restored: 750 of 1500 returns to 500, but the 1
        // point kept alive out of 100 becomes 10 of 1000.
        Assert.Equal((newHp * 1000 / newMax, 1000), (health.HP, health.MaxHP));
    }

    [Fact]
    public void InvisibilityOutlastsAModelSwapAndEndsWithTheNewModelsOwnLook()
    {
        var pawn = NewPawn();
        var visual = pawn.MyVisual!;
        var (firstLook, ghost) = (visual.CurrentForm!.AMaterial!, TheObjectPool.GetMaterial(0)!);
        Apply(pawn, "INVISIBILITY", 1f);
        Apply(pawn, "INVISIBILITY", 2f);
        visual.SpawnVisualAsync("DRAGON");
        Run(1.5f);
        Assert.Equal("DRAGON", visual.CurrentForm.UID);
        // The one-second effect is over, and the two-second one must still hide the model that
        // arrived meanwhile.
        Assert.Equal((false, ghost.Color), (pawn.bVisible, visual.CurrentForm.AMaterial!.Color));
        Run(1f);
        Assert.Equal((true, Color.White), (pawn.bVisible, visual.CurrentForm.AMaterial.Color));
        Assert.NotSame(firstLook, visual.CurrentForm.AMaterial);
    }
}
