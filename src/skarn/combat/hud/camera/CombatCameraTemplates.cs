/*
 * Builds the cameras of a battle: Rig makes the real camera with the opening and battle views, and
 * BossView a wider one for duels. They share View, which gives a view its lens and offset, and
 * Placed, which sets its starting pose. The out arguments hand the views to the caller.
 */
namespace Skarn;

public static class CombatCameraTemplates
{
    /// <summary>Some 90 units away, looking down at 45 degrees.</summary>
    public static readonly Vector3 BattleOffset = new(0f, -64f, -64f);

    /// <summary>
    /// The real camera with its screen effects, the opening view and the battle view that follows it.
    /// </summary>
    public static SceneObject Rig(out VirtualCamera opening, out VirtualCamera battle)
    {
        var camera = new Camera { FieldOfView = 20f, NearClip = 5f, FarClip = 500f };
        // The same profile goes on the camera and into PostProcessEffects, which reads the effects
        // to animate from it.
        var profile = new PostProcessProfile();
        // The same angle as the battle view from 0.55 of the distance, some 50 units.
        var openingView = View("StartVCam", BattleOffset * 0.55f, 20f, out opening);
        var battleView = View("MainVCam", BattleOffset, 20f, out battle);
        opening.Priority = 50;
        // CameraShake requires a VirtualCamera on its own object, so it sits on the battle view;
        // the real camera serves only its on-screen test.
        battleView.Add(new CameraShake { Cam = camera });
        return new SceneObject("Cameras")
        {
            Placed(BattleOffset, new SceneObject("MainCamera")
            {
                camera,
                new CameraDirector { DefaultBlendTime = 1.5f },
                profile,
                new PostProcessEffects
                {
                    VProfile = profile,
                    PPVignetteHurtColor = Color.Rgb(0xFF1E2E, 0.55f),
                    PPVignettePowerColor = Color.Rgb(0xFFC531, 0.7f),
                },
            }),
            openingView,
            battleView,
        };
    }

    /// <summary>Far and wide enough for the giant and the player at once, and centred between them.</summary>
    public static SceneObject BossView(out VirtualCamera view)
    {
        var made = View("BossDuelCam", BattleOffset * 1.6f, 35f, out view);
        // Up is negative Z, so this aims 18 units above the target, in place of the 1 that View
        // sets.
        view.LookOffset = new Vector3(0f, 0f, -18f);
        made.Add(new DuelFraming { View = view });
        return made;
    }

    private static SceneObject View(string name, Vector3 offset, float fieldOfView, out VirtualCamera view) =>
        Placed(offset, new SceneObject(name)
        {
            new VirtualCamera
            {
                // The follow offset equals the starting position, so a view whose target is at the
                // origin begins in its settled place.
                FieldOfView = fieldOfView, FollowOffset = offset, LookOffset = new(0f, 0f, -1f), Damping = 0.12f,
            }.As(out view),
        });

    private static SceneObject Placed(Vector3 offset, SceneObject view)
    {
        // Faces back along the offset to the origin, with negative Z as up.
        view.Transform.SetPlacement(offset, Rotations.Look(-offset, -Vector3.UnitZ));
        return view;
    }
}
