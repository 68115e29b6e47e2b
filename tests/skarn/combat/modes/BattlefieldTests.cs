/*
 * Covers the field itself: the storm outside the safe zone, orbs, dropped heals and respawn
 * points. Several tests set the zone's InitialScale and MinScale to the same value, which pins it
 * at a size that leaves chosen creatures inside or outside. The quick match start has already
 * stopped the rivals, switched the orbs off and put the collapse off to 100,000 seconds, so a test
 * that needs one of these must arrange it.
 */
namespace Skarn.Tests;

public sealed class BattlefieldTests : BattleTest
{
    [Fact]
    public void TheStormHurtsOnlyOutsideAndItsVictimIsNobodysKill()
    {
        StartQuickMatch(atOnce: 3, inAll: 3);
        var (zone, alert) = (Battle.Env.SArea, Battle.CombatUI.DangerZoneAlert);
        // Rival 2 is put inside the zone, while the hero and rival 1 stay outside where they
        // spawned.
        State.GetController(2)!.SetPawnPos(new Vector3(5f, 0f, 0f));
        zone.InitialScale = zone.MinScale = new Vector3(15f);
        Game.Wait(2f);
        Assert.True(alert.IsActiveSelf && Hero.Health.Percent < 1f);

        State.Player!.SetPawnPos(new Vector3(-5f, 0f, 0f));
        // A few frames let the move take effect before health is noted; from then on it must not
        // drop.
        Game.Step(3);
        var sheltered = Hero.Health.HP;
        Game.Until(() => State.GetController(1) is null);
        Assert.Equal((false, sheltered), (alert.IsActiveSelf, Hero.Health.HP));
        Assert.All(State.CStatistics.Data.Values, record => Assert.Equal(0, record.Kills));
    }

    [Fact]
    public void TheStormSparesAWinnerWhoEndsTheBattleInIt()
    {
        StartQuickMatch(atOnce: 2, inAll: 2);
        Battle.Env.SArea.InitialScale = Battle.Env.SArea.MinScale = new Vector3(5f);
        Game.Wait(1f);
        Win();
        Game.Wait(30f);
        Assert.True(Hero.Live);
    }

    [Fact]
    public void ATakenOrbComesBackInsideTheZoneAfterFiveSeconds()
    {
        StartQuickMatch(atOnce: 2, inAll: 2);
        var field = Battle.Env;
        field.ExperienceContainer!.SceneObject.SetActive(true);
        // The farthest orb is the likeliest to be left outside the shrunken zone, so it tests that
        // the return is moved inside.
        var orb = field.ExperiencePickups.MaxBy(orb => orb.Transform.Position.Length())!;
        field.SArea.InitialScale = field.SArea.MinScale = new Vector3(8f);
        orb.Pickup(Hero);
        // Still gone at 4.4 seconds and back by 4.4 + 0.8 = 5.2, which brackets the five seconds.
        Game.Wait(4.4f);
        Assert.False(orb.SceneObject.IsActiveSelf);
        Game.Until(() => orb.SceneObject.IsActiveSelf, timeout: 0.8f);
        Assert.True(orb.MyCollider.Enabled && field.SafeAreaDistance(orb.Transform.Position) > -1f);
    }

    [Fact]
    public void ABattleSceneRunsAloneAndHomeStartsAnother()
    {
        Game.Restart(BattleScenes.Ice);
        var first = Game.UntilBattle();
        Win();
        Game.LeaveEndScreen();
        Assert.NotSame(first, Game.UntilBattle());
        Assert.All(Game.Errors.Take(), line => Assert.StartsWith("If you launch from loading scene", line));
    }

    [Fact]
    public void WhoeverStandsUpWhereTheStormHasSinceArrivedIsHurtByIt()
    {
        StartQuickMatch(atOnce: 2, inAll: 2);
        Hero.Revives = 1;
        Kill(0, by: 1);
        // The zone shrinks only after the kill, so the storm reaches this spot while the hero is
        // down.
        Battle.Env.SArea.InitialScale = Battle.Env.SArea.MinScale = new Vector3(5f);
        Game.Wait(Aftermath);
        Assert.True(Hero.Live && Hero.Health.Percent < 1f);
        Assert.True(Battle.CombatUI.DangerZoneAlert.IsActiveSelf);
    }

    [Fact]
    public void RivalsRespawnInsideTheZoneAndOutOfThePlayersSight()
    {
        StartQuickMatch(atOnce: 2, inAll: 2);
        var field = Battle.Env;
        var distances = field.SpawnPoints.Select(point => point.Position.Length()).Order().ToList();
        // Just under the farthest spawn point's distance, so at least that point lies outside and
        // must not be chosen.
        field.SArea.Transform.LocalScale = new Vector3(distances[^1] - 0.01f);
        foreach (var point in field.SpawnPoints.Select(_ => field.GetRespawnPoint()!.Position))
        {
            Assert.True(field.SafeAreaDistance(point) >= 0f);
            Assert.True(Vector3.Distance(point, Hero.Transform.Position) > 34.6f);
        }
    }

    [Fact]
    public void ADroppedHealIsTakenOnceAndCanThenBeDroppedAgain()
    {
        const string Heal = "E_HealPickup";
        StartQuickMatch(atOnce: 2, inAll: 2);
        var (field, heals) = (Battle.Env, 0);
        Hero.Effects.EventOnNewEffect += (_, effect) => heals += effect.Data.UID == Heal ? 1 : 0;
        var stock = field.EffectPickupsTable[Heal];
        // This uses up the whole stock, so the next placement is refused until the hero has picked
        // the heals up.
        Assert.All(stock, _ => Assert.True(field.PlaceEffectPickup(Heal, Vector3.Zero)));
        Assert.False(field.PlaceEffectPickup(Heal, Vector3.Zero));

        State.Player!.SetPawnPos(Vector3.Zero);
        Game.Wait(0.5f);
        Assert.Equal(stock.Count, heals);
        Assert.True(field.PlaceEffectPickup(Heal, Vector3.Zero));
    }
}
