/*
 * Plays a quick match through keys and taps and checks the player's controls: the charged blow,
 * auto fire, skill buttons, emoji picker and menu. Input goes in through Game, which also advances
 * the time, and the results are read from the pawn, the HUD labels and the sounds in Heard.
 * HudTest has already switched the rivals off, so what happens comes from the player's input.
 */
namespace Skarn.Tests;

public sealed class BattleControlTests : HudTest
{
    [Fact]
    public void SpaceChargesABlowAndTheButtonShowsTheReload()
    {
        var meter = Hero.SceneObject.Require<UICombatPawn_DamageCummulationIndication>();
        var blows = 0;
        Hero.FirePower.Guns[0].EventOnStartFire += _ => blows++;

        Game.SetKey(Key.Space, true);
        Game.Until(() => Player.GetCummulativeDamageMF() > 1.7f);
        // The label moves in halves: just past 1.7 it still reads 1.5, and by 1.8 it reads 2,
        // which fits rounding to the nearest half at 1.75. No blow has started while the key is
        // held.
        Assert.Equal(("x 1.5", 0), (meter.XDamageVal.PlainText, blows));
        Game.Until(() => Player.GetCummulativeDamageMF() > 1.8f);
        Assert.Equal("x 2", meter.XDamageVal.PlainText);

        Game.SetKey(Key.Space, false);
        Game.Step(6);
        // Letting go strikes exactly once and resets the charge; the button's fill then shows the
        // reload in progress.
        Assert.Equal(("x 1", 1), (meter.XDamageVal.PlainText, blows));
        Assert.InRange(Player.FireButton!.BGImage.FillAmount, 0.01f, 0.6f);
        Game.Wait(2f);
        Assert.True(Player.FireButton.AimImage.IsActiveSelf);
        Assert.Equal(1f, Player.FireButton.BGImage.FillAmount);
        Assert.Contains("Swipe", Heard);
    }

    [Fact]
    public void AutoFireStrikesARivalInReachOnlyWhileItIsOn()
    {
        var rival = State.AIControllers[0];
        rival.SetPawnPos(Hero.Transform.Position + 3.2f * Hero.Transform.Up);
        Game.Wait(1f);
        // A second in reach without damage shows that the later hit is due to auto fire.
        Assert.Equal(1f, rival.Pawn!.Health.Percent);

        Game.Tap("AutoFire");
        Game.Until(() => rival.Pawn.Health.Percent < 1f, 3f);
        Assert.Contains("Hit", Heard);

        Game.Tap("AutoFire");
        Assert.False(Player.bAutoFire);
    }

    [Fact]
    public void ASkillArrivesIsUsedAndCoolsDown()
    {
        Player.ApplySkill("S_INVULNERABILITY");
        var button = Player.ASkills!.Buttons[0];
        Game.Step(5);
        // The skill is still arriving and cannot be used yet.
        Assert.False(Game.CanTap("Skill0"));

        Game.Tap("Skill0");
        Game.Wait(1.2f);
        Assert.Equal(0f, Hero.Health.ArmorMF);
        Assert.False(Game.CanTap("Skill0"));
        // 1.2 seconds have gone by, so a cooldown of 10 would have 8.8 left and read 9, one less
        // than the full time. The shield's timer below follows the same sum.
        Assert.Equal($"{button.SkillData!.Cooldown - 1f:0}", button.TimerText.PlainText);
        var shield = Scenes.Find<TimerLabel>()!;
        Assert.Equal($"{button.SkillData.Effects![0].Duration - 1f:0}", shield.TText.PlainText);

        // Together with the 1.2 seconds above, this ends 0.2 seconds past the cooldown.
        Game.Wait(button.SkillData.Cooldown - 1f);
        Assert.True(Game.CanTap("Skill0"));
    }

    [Fact]
    public void ASwitchedOffBarStaysOffAndAFullOneTakesNoMore()
    {
        var bar = Player.ASkills!;
        bar.OnNewSkill(Configs.GetSkill("S_DASH")!);
        bar.ToggleActiveSkills(false);
        // One skill is already on the bar, so three more fill its four places and the last gets
        // null. Being switched off does not stop a skill from being taken.
        var taken = Skills("S_MINES", "S_WEB", "S_RAGE", "S_FULL_HEAL").ConvertAll(bar.OnNewSkill);
        Game.Wait(2f);

        Assert.Equal([true, true, true, false], taken.Select(button => button != null));
        // The wait lets the arrivals finish, which must not switch a button on.
        Assert.All(bar.Buttons, button => Assert.True(!button.Btn.Interactable && button.SkillIcon.Greyscale));
    }

    [Fact]
    public void AnEmojiIsSentFromThePickerAndATapBesideItOnlyClosesIt()
    {
        Game.Tap("EmojiButton");
        Game.Wait(0.5f);
        Game.TapAt(Display.Size / 2f);
        Game.Wait(0.5f);
        Assert.False(Game.CanTap("EmojiCry"));

        Game.Tap("EmojiButton");
        Game.Wait(0.5f);
        Game.Tap("EmojiCry");

        // Other emojis exist in the scene without being attached to the hero, hence the filter.
        var shown = Assert.Single(Scenes.FindAll<PawnEmoji>(), emoji => emoji.CurrentParent == Hero.Transform);
        Assert.Equal(PawnEmoji.EEmojiType.EmojiCry, shown.EType);
    }

    [Fact]
    public void TheMenuLeadsOutOfTheBattleAndTheClockStops()
    {
        Game.Wait(2f);
        Assert.Matches("^00:0[23]$", Hud.TimerText.PlainText);

        Game.Tap("MenuButton");
        Game.Tap(Hud.SettingsPanel.ExitButton.Name);
        Game.Until(() => !Hud.InCombatUI.IsActiveSelf);
        var stopped = Hud.TimerTime;
        Game.Wait(2f);

        Assert.Equal(stopped, Hud.TimerTime);
    }
}
