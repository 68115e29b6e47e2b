/*
 * Checks what the HUD reports during a battle: kills, the event list, damage numbers, health bars,
 * respawns and levels. The tests change health or experience directly through Kill, DeltaHP and
 * ReachLevel, let frames pass and read labels, scales and the sounds in Heard. Player 0 is the one
 * at the screen, so a killer of 0 concerns the player and other numbers concern rivals.
 */
namespace Skarn.Tests;

public sealed class BattleFeedbackTests : HudTest
{
    [Fact]
    public void KillsAreCountedListedAndAnnouncedOnlyForThePlayer()
    {
        var (left, shout) = (State.RemainedPlayersCount(), Hud.KillStreak!.ExclamationText);
        Kill(2, killer: 1);
        Kill(3, killer: 1);
        Game.Step(20);
        Assert.True(Game.Sees("Double kill!"));
        // A rival's double kill appears in the list but brings neither shout nor voice.
        Assert.Empty(shout.PlainText);
        Assert.DoesNotContain("VoiceDoublekill", Heard);

        Kill(4, killer: 0);
        Kill(1, killer: 0);
        Game.Step(20);
        // The player's count has only the player's 2 kills, while the number left falls by all 4
        // deaths.
        Assert.Equal(("2", $"{left - 4}"), (Hud.KillsStatLabel.PlainText, Hud.LeftStatLabel.PlainText));
        Assert.Equal(("Double kill!", 1f), (shout.PlainText, shout.Alpha));
        Assert.Contains("VoiceDoublekill", Heard);

        Game.Wait(3f);
        Assert.Empty(Lines());
        Assert.Equal(0f, shout.Alpha);
    }

    [Fact]
    public void ThePlayersShoutGrowsAndIsPunchedAtOnce()
    {
        var streak = Hud.KillStreak!;
        var (holder, label) = (streak.Transform, streak.ExclamationText.Transform);
        Kill(2, killer: 0);
        Kill(3, killer: 0);
        var (punched, grown) = (0f, 0f);
        for (var frame = 0; frame < 45; frame++)
        {
            // The highest scales are collected frame by frame, because both animations return to 1
            // and a single look could miss the peak.
            Game.Step();
            (punched, grown) = (MathF.Max(punched, holder.LocalScale.X), MathF.Max(grown, label.LocalScale.X));
        }

        Assert.InRange(punched, 1.6f, 2.1f);
        Assert.InRange(grown, 0.95f, 1.3f);
        Game.Wait(2f);
        Assert.Equal((1f, 1f), (holder.LocalScale.X, label.LocalScale.X));
    }

    [Fact]
    public void ANinthLineReplacesTheOldestAndHasItsOwnThreeSeconds()
    {
        for (var line = 1; line <= 9; line++)
        {
            Game.Wait(line == 9 ? 2f : 0f);
            Hud.UICombatEvents.AddEventEntry(new FCombatPlayer { UID = line, HeroName = $"{line}" }, null);
        }

        Assert.Equal("23456789", string.Concat(Lines().Select(line => line.DeadLabel.PlainText)));
        Game.Wait(2f);
        // A line without a killer reads "Bad Luck".
        Assert.Equal("Bad Luck", Assert.Single(Lines()).KillerLabel.PlainText);
    }

    [Fact]
    public void HitsFlyOutClockwiseHealsRiseAndTheBarFollows()
    {
        var bar = Hero.PawnUI!;
        Hero.Health.Restore(100, 100);
        // The amounts differ because the numbers are looked up by their text below. From 100 they
        // leave 100 - 30 - 31 - 20 + 10 = 29.
        foreach (var change in new[] { -30, -31, -20, 10 })
        {
            Hero.Health.DeltaHP(change, Health.NoOne);
        }

        Game.Wait(0.9f);

        var places = Scenes.FindAll<DamageVisual>()
            .ToDictionary(number => number.Label.PlainText, number => number.TweenTransform.LocalPosition.XY());
        // Successive hits end 140 from the centre, 45 degrees further clockwise: straight up, then
        // 140 / √2 = 99 on both axes, then right.
        Assert.True(Vector2.Distance(new(0f, 140f), places["-30"]) < 1f);
        Assert.True(Vector2.Distance(new(99f, 99f), places["-31"]) < 1f);
        Assert.True(Vector2.Distance(new(140f, 0f), places["-20"]) < 1f);
        Assert.True(places["+10"].Y > 0f);
        Assert.Equal(("29", bar.HPColors[0]), (bar.HPLabel.PlainText, bar.Fill.Color));
        Assert.Contains("Hurt", Heard);
        // The nickname is hidden after the hits and comes back once the pawn has been left alone
        // for a while.
        Assert.Equal(0f, bar.Nickname.Alpha);
        Game.Wait(3f);
        Assert.Equal(1f, bar.Nickname.Alpha);
    }

    [Fact]
    public void ARespawnedRivalHasAFullBarWithItsNewNameAndNoPlayerMarks()
    {
        var rival = State.GetHero(1)!;
        // HudTest switched this rival's controller off; it is switched on again before the kill
        // for the respawn.
        State.GetController(1)!.SceneObject.SetActive(true);
        rival.Transform.Position = Hero.Transform.Position + new Vector3(6f, 0f, 0f);
        Kill(1, killer: Health.NoOne);
        var bar = rival.PawnUI!;
        Assert.False(bar.SceneObject.IsActiveSelf);

        Game.Until(() => bar.SceneObject.IsActiveInHierarchy);

        Assert.Contains("Death", Heard);
        Assert.Equal((1f, rival.FCPlayer.HeroName), (bar.HPSlider.Value, bar.Nickname.PlainText));
        Assert.False(bar.PlayerMark.IsActiveSelf);
        Assert.Null(bar.SceneObject.GetInChildren<UICombatPawn_DamageCummulationIndication>());
    }

    [Fact]
    public void ALevelAndAnEvolutionAreSeenAndHeard()
    {
        var first = Hero.FCPlayer.CurrentEvoForm.UID;
        // Levels are indexed from 0, so index 4 is shown as level 5.
        ReachLevel(4);
        Game.Wait(1f);

        Assert.True(Game.Sees("LVL  5"));
        Assert.NotEqual(first, Hero.FCPlayer.CurrentEvoForm.UID);
        Assert.True(Game.Sees($"SID_{Hero.FCPlayer.CurrentEvoForm.UID}"));
        // Further sounds are allowed; these three must be among them.
        Assert.Superset(new HashSet<string> { "LevelUp", "Evolve", "Spin" }, Heard.ToHashSet());
    }

    private List<UICombatEventEntry> Lines() => Hud.UICombatEvents.SceneObject.GetAllInChildren<UICombatEventEntry>();
}
