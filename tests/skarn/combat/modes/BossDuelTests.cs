/*
 * Plays the duel against the giant in its phases: the opening camera flight while it sleeps, its
 * waking, the fight within the border and its fall. Tests that are about its movement place both
 * creatures and call ActivateBoss themselves, so the chase starts from known positions.
 * AssertSeenWhole serves the camera test, and the last test uses the duel's skill point with the
 * giant standing still.
 */
using Skarn.Playtest;
using static Skarn.SupplyPointTriggerEnter;

namespace Skarn.Tests;

public sealed class BossDuelTests : BattleTest
{
    [Fact]
    public void TheGiantsHealthReplacesTheLevelBarUntilItFalls()
    {
        Game.StartBattle(ECombatMode.BOSS_DUEL);
        var (boss, bar) = (State.GetHero(BossDuelGameMode.BossUID)!, Scenes.Find<BossBar>()!);
        boss.Health.DeltaHP(-boss.Health.HP / 2, FCombatPlayer.PlayerUID);
        Game.Step();
        Assert.Equal(($"{boss.Health.HP}", boss.Health.Percent), (bar.Amount.PlainText, bar.Slider.Value));
        Assert.False(boss.PawnUI!.SceneObject.IsActiveSelf);

        boss.Health.DeltaHP(-99999, FCombatPlayer.PlayerUID);
        Game.Step();
        // The killing blow must hide the giant's bar and bring the level bar back at full scale.
        Assert.Equal((false, Vector3.One), (bar.SceneObject.IsActiveSelf, bar.LevelBar.Transform.LocalScale));
    }

    [Fact]
    public void TheGiantSleepsThroughTheFlightAndWakesWhenThePlayerWalksUp()
    {
        var duel = (BossDuelGameMode)Game.StartBattle(ECombatMode.BOSS_DUEL, prepare: () =>
            ConfigAssets.Current.Battles.DefaultBossDuelSettings.AI.AICombatLevelCoef = new Vector2(1.5f));
        var (boss, director) = (State.GetHero(BossDuelGameMode.BossUID)!, CameraDirector.Main!);
        var lair = boss.Transform.Position;
        Assert.NotSame(duel.CInit.MainVCam, director.Live);

        Assert.DoesNotContain(Scenes.FindAll<PoolObject>(), effect => effect.PoolTag == "BP_VFX_Heal");
        Game.Wait(8f);
        Assert.Same(duel.CInit.MainVCam, director.Live);
        // The coefficient of 1.5 turns the hero's level 10 into 15 for the giant, which has not
        // left its lair after 8 seconds.
        Assert.Equal((10, 15, lair), (Hero.Levels.CurrentLevel, boss.Levels.CurrentLevel, boss.Transform.Position));
        Assert.Equal(ConfigAssets.Current.LevelUp.GetScale(15) * 5f, boss.Scale, 3);

        // An idle player losing health is the sign that the giant is awake.
        Game.FightUntil(() => Hero.Health.Percent < 1f, BotSkill.Idle);
        Assert.True(State.bRunning);
        Assert.Same(duel.BossDuelCam, director.Live);
        Assert.True(director.DefaultBlendTime > 0f);
        // Camera changes are blended over time, so the framing is judged only after a pause.
        Game.Wait(2f);
        AssertSeenWhole(boss);
        AssertSeenWhole(Hero);

        CameraShake.Shake(3f, 1f, Hero.Transform.Position);
        // The shake goes to the live camera alone; the main one stays still.
        Assert.Equal((3f, 0f), (duel.BossDuelCam.NoiseAmplitude, duel.CInit.MainVCam.NoiseAmplitude));
    }

    /// <summary>
    /// The giant wakes near the player, who stands at the wall, and is watched for three seconds. A quick turn may
    /// swing its tail over for a moment before it steps in.
    /// </summary>
    [Theory]
    [InlineData(36f, 0f)]
    [InlineData(-24f, 28f)]
    [InlineData(0f, 37f)]
    public void TheGiantKeepsItsWholeBodyInsideTheWall(float x, float y)
    {
        var duel = (BossDuelGameMode)Game.StartBattle(ECombatMode.BOSS_DUEL);
        var boss = State.GetHero(BossDuelGameMode.BossUID)!;
        var border = Assets.Catalog.Find<FieldLayout>(FieldNames.Boss)!.Border;
        Hero.Controller!.SetPawnPos(new Vector3(x, y, 0f));
        // The giant stands on the same line from the centre at 70 percent of the distance: for
        // (36, 0) that is (25.2, 0), 10.8 units from the player.
        boss.Controller!.SetPawnPos(new Vector3(x, y, 0f) * 0.7f);
        duel.ActivateBoss();
        Game.Wait(0.5f);

        var body = boss.MyVisual!.CurrentForm!.SceneObject.Get<SkinnedRenderer>()!;
        var framesOver = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            Game.Step();
            var overhang = float.MinValue;
            foreach (var vertex in body.Mesh!.Vertices)
            {
                // The maximum over all vertices belongs to the part that sticks out furthest, with
                // positive values beyond the border. A tail tip 0.6 out counts the frame below,
                // one 0.4 out does not.
                overhang = MathF.Max(overhang, border.DistanceTo(body.Transform.TransformPoint(vertex.Position).XY()));
            }

            framesOver += overhang > 0.5f ? 1 : 0;
        }

        // Twelve of the 180 frames are 0.2 of the three seconds watched, the allowance for a
        // swinging tail.
        Assert.True(framesOver <= 12, $"It stood over the edge for {framesOver} frames.");
    }

    [Fact]
    public void TheGiantSqueezesAfterAPlayerWhoRunsBackDownTheWayIn()
    {
        var duel = (BossDuelGameMode)Game.StartBattle(ECombatMode.BOSS_DUEL);
        var boss = State.GetHero(BossDuelGameMode.BossUID)!;
        Hero.Controller!.SetPawnPos(new Vector3(0f, -70f, 0f));
        duel.ActivateBoss();
        // The giant starts from its lair and must follow well into the passage, not stop where the
        // open field ends.
        Game.Until(() => boss.Transform.Position.Y < -40f, timeout: 10f);
    }

    /// <summary>The middle of each face of the creature's box is on the screen: head, feet and both sides.</summary>
    private static void AssertSeenWhole(CombatPawn pawn)
    {
        var camera = Camera.Main!;
        foreach (var body in pawn.SceneObject.GetAllInChildren<MeshRenderer>().Where(body => body.Mesh is not null))
        {
            var box = body.Mesh!.Bounds.Transformed(body.Transform.LocalToWorld);
            for (var axis = 0; axis < 3; axis++)
            {
                foreach (var side in new[] { -0.5f, 0.5f })
                {
                    // Only one axis is set, so the point is the middle of a face: a box of size
                    // (2, 4, 6) with axis 1 and side 0.5 gives an offset of (0, 2, 0).
                    var reach = Vector3.Zero;
                    reach[axis] = side;
                    var seen = camera.WorldToViewport(box.Center + box.Size * reach);
                    Assert.True(seen is { X: > 0f and < 1f, Y: > 0f and < 1f }, $"{body.SceneObject.Name} at {seen}");
                }
            }
        }
    }

    [Fact]
    public void TheSkillPointSellsFiveCardsOnceAndToThePlayerAlone()
    {
        StartStill(ECombatMode.BOSS_DUEL);
        var point = Scenes.Find<SupplyPointTriggerEnter>()!;
        List<CombatPawn> visitors = [];
        point.EventOnZoneEnter += (_, pawn) => visitors.Add(pawn);
        var boss = State.GetController(BossDuelGameMode.BossUID)!;
        // The giant steps on the point first, while it is still for sale, and is moved off before
        // the hero walks up, so a reaction to it would show as an extra visitor.
        boss.SetPawnPos(point.Transform.Position);
        Game.Step(3);
        boss.SetPawnPos(Vector3.Zero);
        Game.WalkTo(EPointType.SKILL);
        Assert.Equal([Hero], visitors);

        var (gems, cards) = (Player.Inv.AmountOf(Constants.Inv.Hard), State.Player!.UnselectedSkills);
        Game.Tap("TakeByGems");
        Game.Wait(1f);
        Assert.Equal((gems - 25, cards + 5), (Player.Inv.AmountOf(Constants.Inv.Hard), State.Player.UnselectedSkills));
        Assert.False(point.SceneObject.IsActiveSelf);
    }
}
