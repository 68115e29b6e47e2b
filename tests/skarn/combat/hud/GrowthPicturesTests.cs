/*
 * Checks which pictures GrowthPictures asks for ahead of time, and at what size, for a creature's
 * coming forms. Addresses and sizes are compared in order: a form's portrait first, then its
 * active skill's icon at its resting size and at the enlarged size of its flight.
 */
namespace Skarn.Tests;

public sealed class GrowthPicturesTests : PlayerTest
{
    [Fact]
    public void EveryFormStillAheadIsWantedWithItsActiveSkillsAtRestAndInFlight()
    {
        StartGame();
        string Skill(string uid) => Evolution.SkillIconAddress(Configs.GetSkill(uid)!);
        var rest = ControlTemplates.SkillIconSide;
        var flight = rest * ControlTemplates.SkillIconPeak;

        var wanted = GrowthPictures.Wanted(new FEvoForm(Evolution.Forms!.Get("WOLF_2"))).ToList();

        // The passive skill of the fourth form has no button, and the form the creature has is no news.
        Assert.Equal(
        [
            (Evolution.FormIconAddress("WOLF_3"), StatusTemplates.PortraitSide),
            (Skill("S_SHOT_CLAWS"), rest), (Skill("S_SHOT_CLAWS"), flight),
            (Evolution.FormIconAddress("WOLF_4"), StatusTemplates.PortraitSide),
            (Evolution.FormIconAddress("MANTICORE"), StatusTemplates.PortraitSide),
            (Skill("S_SHOT_BARBS"), rest), (Skill("S_SHOT_BARBS"), flight),
        ], wanted);
        // The last form has nothing ahead of it, so nothing is wanted.
        Assert.Empty(GrowthPictures.Wanted(Evolution.Forms.Get("MANTICORE")));
    }
}
