/*
 * Checks that effects and projectile looks really put something on screen, and that effects end
 * when they should. Each test sets up a camera rig, starts the visual, lets frames pass and asks
 * Shows, which reads what Camera.Main would draw.
 */
namespace Skarn.Tests;

public class VfxTests() : DriverTest(scene: null)
{
    public static TheoryData<string> Tags => [.. VfxTemplates.PoolRows().Select(row => row.Tag)];

    [Theory]
    [MemberData(nameof(Tags))]
    public void APooledEffectShowsEachTimeItIsTakenAndGoesBackByItself(string tag)
    {
        CombatCameraTemplates.Rig(out _, out _);
        var row = VfxTemplates.PoolRows().Single(row => row.Tag == tag);
        (row.Size, row.Resize) = (1, TheObjectPool.Pool.ResizePolicy.LIMIT);
        // The pool is limited to a single copy, so the second round must get the same object back
        // and shows whether it was reset properly.
        _ = new SceneObject("Pool") { new TheObjectPool { Pools = [row] } };
        var pawn = new SceneObject("Pawn").At(3f, 2f).Transform;

        for (var use = 0; use < 2; use++)
        {
            var effect = TheObjectPool.Get(tag, Vector3.Zero, Quaternion.Identity, true)!;
            var follower = effect.Get<Follower>();
            // Effects without a Follower skip this and must stay at the origin where they were
            // taken.
            follower?.FollowMe = pawn;
            Game.Wait(0.1f);
            Assert.True(Shows());
            Assert.Equal(follower is null ? Vector3.Zero : pawn.Position, effect.Transform.Position);

            Game.Wait(2f);
            Assert.False(effect.IsActiveSelf);
            Assert.Null(follower?.FollowMe);
        }
    }

    [Fact]
    public void TheEvolveBurstOutlastsItsBriefTriggerAndThenEnds()
    {
        CombatCameraTemplates.Rig(out _, out _);
        CombatLooks.SwitchForm(out var trigger);
        Assert.False(Shows());

        // On and off without a frame between: the burst must start from the switch itself and must
        // not depend on its trigger staying active.
        trigger.SetActive(true);
        trigger.SetActive(false);
        Game.Wait(0.3f);
        Assert.True(Shows());
        Game.Wait(1f);
        Assert.Null(Scenes.Find<ParticleEmitter>());
    }

    [Fact]
    public void EveryProjectileHasALook()
    {
        CombatCameraTemplates.Rig(out _, out _);
        foreach (var projectile in Assets.Content.ReadJson<ProjectilesSO>("config/projectiles.json").AllProjectiles)
        {
            var look = CombatLooks.Projectile(projectile.UID);
            Game.Step();
            Assert.True(Shows(), projectile.UID);
            // Removed at once, or this look would still be drawn and hide a missing one in the
            // next round.
            look.DestroyNow();
        }
    }

    /// <summary>
    /// Shadow quads don't count, so a visual that draws only its shadow is treated as invisible.
    /// </summary>
    private static bool Shows()
    {
        var list = new DrawList();
        Camera.Main!.Collect(list);
        return Enum.GetValues<QuadLayer>().Any(layer => layer != QuadLayer.Shadows && list[layer].Count > 0);
    }
}
