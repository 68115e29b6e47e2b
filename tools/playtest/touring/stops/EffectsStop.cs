/*
 * Shows battle effects in four separate scenes: pooled effects, attacks, things lying on the
 * field, and a model inside the UI. For each one Stage empties the world, lays the bare ground and
 * a pool, and calls a method that fills the scene. Watch then advances the game frame by frame
 * with the camera collecting, and the captures after it mostly use no settle time, so the watched
 * time decides what they show. BareField also serves other stops.
 */
namespace Skarn.Playtest;

/// <summary>Every effect and look of a battle, on bare ground under the battle camera.</summary>
public sealed class EffectsStop : ITourStop
{
    private readonly DrawList _seen = new();
    /// <summary>
    /// Set at the start of Visit, since Stage and Watch both depend on it.
    /// </summary>
    private GameDriver _game = null!;

    public void Visit(GameDriver game, Tour tour)
    {
        _game = game;
        Stage(ShowPooledEffects);
        // The spans add up on one scene, so the captures come about 0.08, 0.23 and 0.53 s after
        // the effects start.
        foreach (var (name, seconds) in new[] { ("early", 0.08f), ("middle", 0.15f), ("late", 0.3f) })
        {
            Watch(seconds);
            tour.Capture("pooled-" + name, settleSeconds: 0f);
        }

        Stage(ShowAttacks);
        Watch(0.1f);
        tour.Capture("attacks-early", settleSeconds: 0f);
        Watch(0.15f);
        tour.Capture("attacks-late", settleSeconds: 0f);

        Stage(ShowField);
        Watch(1f);
        tour.Capture("field", settleSeconds: 0f);
        // Played over the scene that ShowField left standing, so this has to come before the next
        // Stage.
        var screenEffects = Scenes.Find<PostProcessEffects>()!;
        screenEffects.PlayVignetteEffect(bHurt: true, 0.25f);
        screenEffects.EnableEffect(new(PostProcessEffects.PPEffectEnum.LENS_DIST, 0.1f, 0.1f, 0.5f));
        tour.Capture("hurt-screen", settleSeconds: 0.1f);

        Stage(ShowModelView);
        tour.Capture("model-view");
    }

    /// <summary>
    /// Needs an emptied world, so callers restart without a scene first.
    /// </summary>
    internal static void BareField()
    {
        CombatCameraTemplates.Rig(out _, out var battle);
        battle.Priority = 100;
        Ground();
    }

    private static void ShowPooledEffects()
    {
        var rows = VfxTemplates.PoolRows();
        for (var i = 0; i < rows.Count; i++)
        {
            // Two rows of five: index 7 stands at (0, -9). Places 8 and 9, at x = 10.5 and x = 21
            // in the lower row, are used after the loop by the form switch and the muzzle, so the
            // pool rows have eight places to themselves.
            var place = new Vector3(i % 5 * 10.5f - 21f, i < 5 ? 7f : -9f, 0f);
            var pawn = Creature(place);
            // Up is -Z here, so effects whose tag starts with BP_ are raised by 4 and shifted by 1
            // along -Y; the rest sit at the pawn's own position.
            var overhead = rows[i].Tag.StartsWith("BP_", StringComparison.Ordinal)
                ? new Vector3(0f, -1f, -4f)
                : default;
            var effect = TheObjectPool.Get(rows[i].Tag, place + overhead, Quaternion.Identity, true)!;
            effect.Transform.LocalScale *= rows[i].Tag == "VFX_Invulnerability" ? 2f : 1f;
            // Effects without a Follower stay where they were spawned.
            effect.Get<Follower>()?.FollowMe = pawn.Transform;
            if (rows[i].Tag == "VFX_Dash")
            {
                // A dash shows only on a moving pawn, so this one slides 9 units while the others
                // stand still.
                pawn.Transform.TweenMove(place + new Vector3(0f, -9f, 0f), 0.55f).Eased(Ease.Linear);
            }
        }

        Creature(new Vector3(10.5f, -9f, 0f)).Add(CombatLooks.SwitchForm(out var trigger));
        trigger.SetActive(true);
        CombatLooks.Muzzle().At(21f, -9f, -1f).SetActive(true);
    }

    private static void ShowAttacks()
    {
        string[] missiles =
            ["Fireball", "Venom", "Spike", "Feather", "IceShard", "Claw", "Wave", "Lightning", "Boulder"];
        for (var i = 0; i < missiles.Length; i++)
        {
            var missile = CombatLooks.Projectile(missiles[i]).At(i * 5.5f - 24f, 6f).Transform;
            missile.Rotation = Rotations.AboutZ(-25f);
            // At 26 units a second, the missiles have flown about 2.6 units at the early capture
            // and 6.5 at the late one.
            missile.TweenMove(missile.Position + missile.Up * 26f, 1f).Eased(Ease.Linear);
        }

        Creature(new Vector3(-18f, -8f, 0f)).Add(CombatLooks.Projectile("Melee"));
        Creature(new Vector3(-2f, -8f, 0f)).Add(CombatLooks.Projectile("Shockwave"));
        CombatLooks.Blast(4f).At(15f, -8f);
    }

    private static void ShowField()
    {
        CombatLooks.SafeZone(34f).At(-12f, -14f);
        var walker = Creature(new Vector3(-6f, 4f, 0f));
        walker.Add(CombatLooks.PawnRing(out var ring));
        walker.Add(CombatLooks.AimMark(out _));
        walker.Add(CombatLooks.Footsteps(out _));
        // The walk lasts one second, the same span that Visit watches, so the footsteps are laid
        // along its whole length.
        walker.Transform.TweenMove(walker.Transform.Position + walker.Transform.Up * 10f, 1f).Eased(Ease.Linear);
        ring.Color = CombatLooks.FriendColor;
        Creature(new Vector3(8f, -4f, 0f)).GetInChildren<EvolutionForm>()!
            .SetMaterial(CreatureTemplates.Invisibility());
        Creature(new Vector3(20f, 8f, 0f)).Add(CombatLooks.PawnRing(out _));
        CombatLooks.HealPickup().At(-16f, 6f);
        CombatLooks.Mine(out _).At(-18f, -4f);
        CombatLooks.Web(3.5f).At(-10f, -11f);
        CombatLooks.Fire(Particles.Gold, Particles.Ember).At(2f, -13f);
        for (var i = 0; i < 6; i++)
        {
            CombatLooks.Orb().At(i * 7f - 20f, 11f + i % 2 * 3f);
        }
    }

    private static void ShowModelView()
    {
        var placement = new SceneObject("Placement") { CombatLooks.Fire(Particles.Gold, Particles.Ember).At(2.6f, 0f) };
        placement.Transform.LocalRotation = ModelView.ThreeQuarterPose;
        // Blows models measured in world units up to the scale of the UI, where the view is 800 by
        // 600.
        placement.Transform.LocalScale = new Vector3(90f);
        var view = new SceneObject("View", new UiRect { SizeDelta = new(800f, 600f) })
        {
            new ModelView(), placement.At(0f, -120f),
        };
        _ = new SceneObject("Canvas", new UiRect()) { new Canvas(), view };
        Assets.Get<Template>("WOLF_1")!.Spawn(placement.Transform);
    }

    private static SceneObject Creature(Vector3 place)
    {
        var pawn = new SceneObject("Pawn");
        pawn.Transform.SetPlacement(place, Rotations.AboutZ(-125f));
        Assets.Get<Template>("WOLF_1")!.Spawn(pawn.Transform);
        return pawn;
    }

    private static SceneObject Ground()
    {
        var corners = new Vector3[] { new(-99, 99, 0), new(99, 99, 0), new(-99, -99, 0), new(99, -99, 0) };
        // Both triangles share the diagonal between corners 1 and 2 and wind the same way, facing
        // -Z like the normals, towards the camera.
        var mesh = new Mesh(
            [.. corners.Select(at => new MeshVertex(at, -Vector3.UnitZ, Color.White))], [0, 1, 2, 1, 3, 2]);
        return new SceneObject("Ground")
        {
            new MeshRenderer { Mesh = mesh, Material = Material.Unlit(Color.Rgb(0x6A9A58)) },
        };
    }

    private void Stage(Action fill)
    {
        _game.Restart(scene: null);
        BareField();
        _ = new SceneObject("Pool") { new TheObjectPool { Pools = VfxTemplates.PoolRows() } };
        // Gives the new pool a frame to come up before fill asks it for effects.
        _game.Step();
        fill();
    }

    /// <summary>Trails are laid only while a camera looks on.</summary>
    private void Watch(float seconds)
    {
        // Rounds up to whole frames: a positive span steps at least once, and zero does not step
        // at all.
        for (var time = 0f; time < seconds; time += GameDriver.FrameTime)
        {
            _game.Step();
            Camera.Main!.Collect(_seen);
        }
    }
}
