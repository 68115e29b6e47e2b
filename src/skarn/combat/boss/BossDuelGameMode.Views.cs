/*
 * Directs the duel's cameras by priority. EnableBossCinematic sets the director's blend time to
 * zero for the opening flight and keeps the old value in DefaultCameraBlendTime, which
 * ShowDuelView puts back before it switches to BossDuelCam.
 */
namespace Skarn;

public partial class BossDuelGameMode
{
    public VirtualCamera BossDuelCam = null!;

    private float DefaultCameraBlendTime = 2f;

    private static void SwitchView(VirtualCamera from, VirtualCamera to)
    {
        (from.Priority, to.Priority) = (0, CombatInitialization.LiveView);
        CameraShake.I?.HandOverTo(to);
    }

    private static void OnCinematicFinish(BossCamCinematicHelper helper) =>
        helper.EventOnCinematicFinish -= OnCinematicFinish;

    private void EnableBossCinematic()
    {
        if (Scenes.Find<BossCamCinematicHelper>(includeInactive: true) is not { } helper)
        {
            Log.Error("Unable to find Cinematic Helper");
            return;
        }

        if (CameraDirector.Main is { } director)
        {
            (DefaultCameraBlendTime, director.DefaultBlendTime) = (director.DefaultBlendTime, 0f);
        }

        helper.EventOnCinematicFinish += OnCinematicFinish;
        // Rewound before activation, because the helper ends the flight as soon as it finds the
        // position at 1 or more.
        helper.CDC.Position = 0f;
        helper.SceneObject.SetActive(true);
    }

    private void ShowDuelView()
    {
        CameraDirector.Main?.DefaultBlendTime = DefaultCameraBlendTime;
        SwitchView(CInit.MainVCam, BossDuelCam);
    }
}
