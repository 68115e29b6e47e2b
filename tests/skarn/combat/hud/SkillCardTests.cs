/*
 * Drives the selector that offers skill cards, covering a pick, offers that arrive during a
 * choice, text that fits and offers that cannot be shown. The offer is earned by levelling in the
 * first test and handed over with Show in the others. The card buttons are reused from one offer
 * to the next, so they are read only after an offer has had time to settle.
 */
namespace Skarn.Tests;

public sealed class SkillCardTests : HudTest
{
    private UISkillSelect Selector => Player.SkillSelect!;

    [Fact]
    public void ACardIsPickedWhileWalkingAndADoubleTapTakesOnlyOne()
    {
        var picked = new List<string>();
        Selector.EventSkillSelected += skill => picked.Add(skill.UID);
        ReachLevel(2);
        Game.Wait(2f);
        var card = Selector.SkillButtons[1];
        var offered = card.MyData!.UID;
        Assert.True(Game.Sees($"SID_SKILL_{offered}"));
        Assert.True(Game.Sees("Cards to pick : 2"));
        // The roulette must stop on its chosen entry: with FinishIndex 3 the strip sits at three
        // times ONE_SIZE.
        Assert.Equal(card.UIRoulette.FinishIndex * UIRoulette.ONE_SIZE, card.UIRoulette.RT.AnchoredPosition.Y, 0.1f);

        Game.SetKey(Key.D, true);
        var point = ((UiRect)card.Transform).ScreenCenter();
        Game.TapAt(point);
        // Two cards are owed, so the second tap must be ignored and not spent on the next choice.
        Game.TapAt(point);

        Assert.Equal([offered], picked);
        Assert.Equal(Vector2.UnitX, Player.GetInput());
        Game.Wait(1f);
        Assert.True(Game.CanTap("Card1"));
        Assert.Same(card.Transform, card.TweenedTransform.Parent);
        // One card is left to pick, and the counter is hidden for a single one.
        Assert.False(Selector.RemainedSkillsText.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void OnlyTheLatestOfferMadeDuringAChoiceFollowsIt()
    {
        Selector.Show(Skills("S_DAMAGE", "S_SPEED", "S_ARMOR"), 1);
        Selector.Show(Skills("S_HEALTH"), 2);
        Selector.Show(Skills("S_RANGE", "S_GIANT"), 3);
        Game.Wait(2f);
        Assert.True(Game.Sees("SID_SKILL_S_DAMAGE"));

        Game.Tap("Card0");
        Game.Wait(2.5f);

        // The S_HEALTH offer is gone, as a later offer replaces the one waiting. Two skills leave
        // other buttons unused, so inactive ones are filtered out.
        var shown = Selector.SkillButtons.Where(card => card.SceneObject.IsActiveInHierarchy);
        Assert.Equal(["S_RANGE", "S_GIANT"], shown.Select(card => card.MyData!.UID));
    }

    [Theory]
    [InlineData(PyxaPlugin.Constants.Lang.en)]
    [InlineData(PyxaPlugin.Constants.Lang.ru)]
    public void EverySkillFitsOnACard(PyxaPlugin.Constants.Lang language)
    {
        Locale.I!.ChangeLanguage(language);
        Selector.Show(Skills("S_DAMAGE"), 1);
        var card = Selector.SkillButtons[0];

        Assert.All(ConfigAssets.Current.Skills.Skills.Where(skill => skill.Weight > 0), skill =>
        {
            card.MyData = skill;
            card.Show(0);
            Game.Until(() => card.SkillTitle.PlainText != "");
            Assert.False(card.SkillTitle.Overflows || card.SkillDescription.Overflows, skill.UID);
        });
    }

    [Fact]
    public void AnEmptyOrOversizedOfferLeavesTheSelectorFree()
    {
        Selector.Show(null, 1);
        Selector.Show([], 1);
        Selector.Show(Skills("S_DAMAGE", "S_SPEED", "S_ARMOR", "S_RANGE"), 1);
        // Single proves that the null and empty offers log nothing. Three skills still fit, so the
        // fourth is what raises the error.
        Assert.Contains("Too many skills to show!", Assert.Single(Game.Errors.Take()));
        Assert.False(Game.Sees("Card0"));

        Selector.Show(Skills("S_SPEED"), 1);
        Game.Tap("Card0");

        Assert.Equal(1, Player.SkillsTable["S_SPEED"]);
    }
}
