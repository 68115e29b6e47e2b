/*
 * Checks the rules for upgrading and evolving forms against a prepared save, from prices and stats
 * to what reaches a battle. Most tests call Start, which loads the save and swaps in the fixed
 * rules below, and then go through Evolution and read back forms, inventory or effects. Form
 * builds loose forms with chosen stats where the catalogue's own numbers would get in the way.
 */
using Skarn.Playtest;

namespace Skarn.Tests;

public class EvolutionTests : PlayerTest
{
    /// <summary>
    /// Both lists are indexed by the form's grid row. Rows beyond the end need one card and cost
    /// nothing, as the case with row 5 shows.
    /// </summary>
    private readonly EvoFormUpgradeConfigSO _rules = new()
    {
        AmountCoefsByEvoLevel = [2.25f, 2.5f, 3.5f],
        CostCoefByEvoLevel = [1f, 0.5f, 1f, 2.5f],
    };

    /// <summary>
    /// At level 1 the card coefficients show the rounding directly: 2.5 becomes 2 and 3.5 becomes
    /// 4. The price coefficient 0.5 turns 100 into 50 for row 1. The reward depends on the level
    /// and not on the row.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, "SOFT", 100, 1)]
    [InlineData(1, 1, 2, "SOFT", 50, 1)]
    [InlineData(1, 2, 4, "SOFT", 100, 1)]
    [InlineData(3, 1, 22, "SOFT", 150, 3)]
    [InlineData(3, 3, 1, "HARD", 6, 3)]
    [InlineData(4, 5, 1, "HARD", 0, 16)]
    public void CardsPricesAndRewardsRoundHalvesToEven(
        int level, int row, int cards, string currency, int price, int reward)
    {
        Assert.Equal(cards, _rules.GetRequredAmount(level, row));
        Assert.Equivalent(Resource(currency, price), _rules.GetUpgradeCost(level, row));
        Assert.Equal(reward, _rules.GetUpgradeReward(level, row).Amount);
    }

    /// <summary>
    /// Each level above the first adds a quarter of the base value, and level 0 counts as 1. Damage
    /// 10 gives 12.5, rounded to 12, at level 2 and 17.5, rounded to 18, at level 4.
    /// </summary>
    [Theory]
    [InlineData(0, false, 100, 10)]
    [InlineData(1, true, 125, 12)]
    [InlineData(2, false, 125, 12)]
    [InlineData(4, false, 175, 18)]
    public void StatsGrowWithTheLevel(int level, bool next, int health, int damage)
    {
        Start(new PreparedSave());
        var form = Form(100, 10, level);

        Assert.Equal((health, damage), (Evolution.GetHPForForm(form, next), Evolution.GetDamageForForm(form, next)));
    }

    /// <summary>
    /// The upgrade takes 2 cards and 100 gold. A watched advert replaces the gold but never the
    /// cards, and a refusal must leave both untouched.
    /// </summary>
    [Theory]
    [InlineData(2, 100, false, true, 0, 0)]
    [InlineData(3, 0, true, true, 1, 0)]
    [InlineData(2, 99, false, false, 2, 99)]
    [InlineData(1, 100, false, false, 1, 100)]
    [InlineData(1, 100, true, false, 1, 100)]
    public void AnUpgradeIsStoredWholeOrChangesNothing(
        int cards, int gold, bool watchedAd, bool succeeds, int cardsLeft, int goldLeft)
    {
        Start(new PreparedSave { Gold = gold, Forms = [("WOLF_1", 1, cards)] });
        var form = Evolution.GetUserForm("WOLF_1")!;

        Assert.Equal(succeeds, Evolution.UpgradeEvoForm(form, watchedAd, default));

        // After the restart the inventory comes from the save, so a change made only in memory
        // would show up here.
        RestartGame();
        var level = succeeds ? 2 : 1;
        Assert.Equal((level, goldLeft), (form.Unit.Lvl, Inv.AmountOf("SOFT")));
        Assert.Equivalent(new Item("EvoForm", "WOLF_1", cardsLeft, level), Evolution.GetUserFormItem("WOLF_1"));
    }

    [Fact]
    public void UpgradingALaterFormStrengthensThePlayerInBattleAndNotTheRivals()
    {
        Start(new PreparedSave { Forms = [("WOLF_2", 1, 2)] });
        var wolf = Evolution.GetUserForm("WOLF_1");

        Assert.True(Evolution.UpgradeEvoForm(Evolution.Forms!.Get("WOLF_2"), bAdsWatched: true, default));

        // Player and rivals reach the same form through different objects, so the upgrade must not
        // leak into the rivals' copy.
        Assert.Equal(2, Evolution.GetEvoFormsForLevel(wolf, 1, bUser: true)!.Single().Unit.Lvl);
        Assert.Equal(1, Evolution.GetEvoFormsForLevel(wolf, 1, bUser: false)!.Single().Unit.Lvl);
    }

    [Fact]
    public void ThePlayerEvolvesOnlyAlongOwnedForms()
    {
        // MANTICORE is owned, but the way to it leads through WOLF_4, which is not. Adding that
        // link below opens the path.
        Start(new PreparedSave { Forms = [("MANTICORE", 1, 0), ("BEETLE_2", 1, 0)] });

        Assert.Null(Evolution.GetEvoFormsForLevel(Evolution.GetUserForm("WOLF_3"), 9, bUser: true));
        Assert.Equal((true, false, false), (Reaches(0, "WOLF_3"), Reaches(0, "MANTICORE"), Reaches(0, "BEETLE_2")));
        Assert.Equal((true, true), (Reaches(1, "BEETLE_1"), Reaches(1, "BEETLE_2")));

        Inv.Add(new Item("EvoForm", "WOLF_4", 1), true);
        Assert.True(Reaches(0, "MANTICORE"));

        static bool Reaches(int branch, string uid) => Evolution.UserCanEvolve(branch, Evolution.GetUserForm(uid));
    }

    [Fact]
    public void ALoopOfOwnedFormsDoesNotKeepTheSearchForAWayGoing()
    {
        Start(new PreparedSave());
        // The added link closes a circle of owned forms. An unreachable goal is the hard case,
        // since the search must exhaust the circle and then give up.
        Evolution.Forms!.Get("WOLF_3")!.Next!.Add("WOLF_1");

        Assert.False(Evolution.UserCanEvolve(0, Evolution.Forms.Get("MANTICORE")));
        Assert.True(Evolution.UserCanEvolve(0, Evolution.GetUserForm("WOLF_3")));
    }

    [Fact]
    public void APawnStrikesForItsFormsDamageAndOnlyGainsByEvolving()
    {
        Start(new PreparedSave());
        var (small, large) = (Form(100, 0), Form(150, 5));

        var gun = Evolution.GetGunDataForEvoForm(large)!;

        // The gun's multiplier is set so that its product with the projectile's negative damage
        // equals the form's damage of 5.
        Assert.Equal(-5f, gun.DamageMF * Configs.GetProjectile(gun.Shots[0].BulletUID)!.Damage, 1e-4f);
        Assert.NotSame(Configs.GetGunData("MELEE_GUN"), gun);
        // The damage update carries the difference, 5 - 0, while the health update carries a
        // ratio, 150 / 100 = 1.5. No gain, or a loss, gives null and not an empty effect.
        Assert.Equal([5f], Evolution.FormUpdate_DamageMF(small, large)!.FVals);
        Assert.Equal([1f, 1.5f], Evolution.FormUpdate_HPMF(small, large)!.FVals);
        Assert.Null(Evolution.FormUpdate_DamageMF(large, large));
        Assert.Null(Evolution.FormUpdate_HPMF(large, small));
    }

    private static FEvoForm Form(int health, int damage, int level = 1) =>
        new() { Unit = { Lvl = level, Stats = [new Item("Stat", "HP", health), new Item("Stat", "DMG", damage)] } };

    private void Start(PreparedSave save)
    {
        StartGame(save);
        // Replaced after StartGame, so the costs the tests expect come from these rules and not
        // from the shipped configuration.
        Configs.I.EvoUpgradeConfig = _rules;
    }
}
