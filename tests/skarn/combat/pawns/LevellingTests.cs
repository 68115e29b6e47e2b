/*
 * Drives a pawn's controller through experience, active skills and the whole skill catalogue. Each
 * test acts through the controller, lets frames pass so that timed effects can play out, and then
 * reads the state of the pawn, its guns and the scene.
 */
namespace Skarn.Tests;

public class LevellingTests : PawnTest
{
    [Fact]
    public void LevelsGainedInQuickSuccessionGrowEvolveAndOweCards()
    {
        var pawn = NewPawn();
        var controller = pawn.Controller!;
        var thresholds = pawn.LevelsProgressConfig.Levels;
        // AddXP returns the levels gained by that call. The second grant is the difference between
        // two thresholds, so the total lands exactly on level 6: 2 + 4.
        Assert.Equal(2, controller.AddXP(thresholds[2].Required, default));
        Step(5);
        Assert.Equal(4, controller.AddXP(thresholds[6].Required - thresholds[2].Required, default));
        Run(1f);

        Configs.GetLevelUpConfigData(6, out _, out var scale, out _);
        Assert.Equal(scale, pawn.Scale, 0.001f);
        Assert.Equal((6, 6), (controller.UnselectedSkills, controller.SkillsTable["LevelHP"]));
        Assert.True(pawn.FCPlayer.CurrentEvoForm!.EvoGridRow > 0 && pawn.FirePower.DamageCoef > 1f);
        // Single also proves that the models of the forms passed through on the way are gone.
        var model = Assert.Single(pawn.SceneObject.GetAllInChildren<EvolutionForm>());
        Assert.Equal(pawn.FCPlayer.CurrentEvoForm.UID, model.UID);
    }

    [Fact]
    public void AnActiveSkillIsReadyAtOnceAndAgainAfterItsCooldown()
    {
        var controller = NewPawn().Controller!;
        controller.ApplySkill("S_DASH");
        controller.UseActiveSkill("S_DASH");
        Run(controller.ActiveSkills[0].Cooldown - 0.1f);
        Assert.False(controller.IsActiveSkillReadyToUse("S_DASH"));
        Run(0.2f);
        Assert.True(controller.IsActiveSkillReadyToUse("S_DASH"));

        // A second copy logs an error and adds no second active skill, yet it still raises the
        // count in SkillsTable.
        controller.ApplySkill("S_DASH");
        Assert.Equal(["Duplicated active skill! S_DASH"], TakeErrors());
        Assert.Equal((1, 2), (controller.ActiveSkills.Count, controller.SkillsTable["S_DASH"]));
    }

    [Fact]
    public void EverySkillOfTheCatalogueChangesSomething()
    {
        var place = 0f;
        foreach (var skill in ConfigAssets.Current.Skills.Skills)
        {
            // The first argument moves place on before the second pawn reads it, so both stand at
            // the same x, the victim 4 units ahead. Pairs are 100 units apart, to keep skills off
            // earlier pairs.
            var (pawn, victim) = (NewPawn(place += 100f, 0f), NewPawn(place, 4f));
            // At full health a healing skill would leave no trace in the snapshot.
            pawn.Health.DeltaHP(-500, Health.NoOne);
            var before = Snapshot(pawn, victim);
            pawn.Controller!.ApplySkill(skill);
            pawn.Controller.UseActiveSkill(skill.UID);
            Run(0.5f);
            Assert.True(before != Snapshot(pawn, victim), $"{skill.UID} did nothing.");
        }
    }

    /// <summary>
    /// Joins the values a skill may alter into one comparable string. A skill that touches none of
    /// them fails the test, so a new kind of effect needs its value added here.
    /// </summary>
    private static string Snapshot(CombatPawn pawn, CombatPawn victim) => string.Join(
        ' ', pawn.Health.HP, pawn.Health.ArmorMF, pawn.MoveComp.Speed, pawn.bVisible, pawn.Revives,
        pawn.FirePower.DamageCoef, pawn.FirePower.ReloadSpeedCoef, pawn.FirePower.Guns[0].Range, victim.Health.HP,
        pawn.Controller!.UnselectedSkills, pawn.Levels.CurrentAmount,
        Scenes.FindAll<SpawnMine>().Count(), Scenes.FindAll<ApplyEffectTrigger>().Count());
}
