/*
 * Checks which skill cards a draw may offer and how often each comes up. One test asks for more
 * cards than the catalogue holds, so that all the eligible ones come back; the other draws single
 * cards many times and compares the counts with the weights.
 */
namespace Skarn.Tests;

public class SkillDrawTests : WorldTest
{
    /// <summary>
    /// Each card can be ruled out for a different reason: times taken, level, number of active
    /// skills, gun type or lack of weight.
    /// </summary>
    private readonly AllSkillsSO _catalogue = new()
    {
        Skills =
        [
            new() { UID = "twice", Weight = 5, MaxAmount = 2 },
            new() { UID = "late", Weight = 5, MaxAmount = 1, UnlockLevel = 3 },
            new() { UID = "active", Weight = 5, MaxAmount = 1, Type = FSkill.EType.D },
            new() { UID = "ranged", Weight = 5, MaxAmount = 1, GunRequirements = [FGun.EType.RANGE] },
            new() { UID = "weightless", MaxAmount = 1 },
        ],
    };

    /// <summary>
    /// Level -1 lifts the unlock level, so "late" is offered there but not at level 0. Four active
    /// skills shut out "active", while three do not.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3, FGun.EType.MELEE, "", "active twice")]
    [InlineData(3, 2, 4, FGun.EType.MELEE, "", "late")]
    [InlineData(-1, 0, 0, FGun.EType.RANGE, "twice", "active late ranged")]
    [InlineData(0, 2, 4, FGun.EType.MELEE, "", "")]
    public void EachCardThatFitsThePawnIsOfferedOnce(
        int level, int timesTaken, int activeSkills, FGun.EType gun, string forbidden, string offered)
    {
        var cards = _catalogue.GetRandom(9, level, new() { ["twice"] = timesTaken }, [forbidden], activeSkills, gun);

        Assert.Equal(offered, string.Join(' ', cards.Select(card => card.UID).Order()));
    }

    [Fact]
    public void CardsComeByWeightWithOneExtraChanceForTheFirst()
    {
        // The first card counts its weight twice, making shares of 2, 1 and 3 in 6: about 2000,
        // 1000 and 3000 of 6000 draws. The ranges below allow roughly four standard deviations.
        _catalogue.Skills = [new() { UID = "a", Weight = 1 }, new() { UID = "b", Weight = 1 }, new() { Weight = 3 }];

        var counts = Enumerable.Range(0, 6000)
            .CountBy(_ => _catalogue.GetRandom(1, 0, null, null, 0, FGun.EType.MELEE).Single().UID)
            .ToDictionary();

        Assert.InRange(counts["a"], 1850, 2150);
        Assert.InRange(counts["b"], 880, 1120);
    }
}
