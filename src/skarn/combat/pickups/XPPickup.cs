/*
 * Runs an orb from pickup to disappearance. Pickup turns off the collider and the walk and starts
 * the tweens; halfway through, MoveToMe is set and OnUpdate begins pulling the visual to the
 * taker. TogglePickup(true) puts the visual back for another use, but does not reactivate the
 * object.
 */
namespace Skarn;

/// <summary>An experience orb. Taken, it jumps up, spins, shrinks and flies into its taker.</summary>
public class XPPickup : EffectPickup
{
    /// <summary>
    /// Up is negative z.
    /// </summary>
    private const float JumpHeight = -3f;

    public AIRandomMove? AIMove;
    public Transform? AnimateMe;
    public float AnimationTime = 0.5f;
    public Transform? MoveToMe;
    public float MoveToSpeed = 1f;

    private Quaternion AnimateMeInitialRotation = Quaternion.Identity;
    private Vector3 AnimateMeInitialScale = Vector3.One;

    public override bool Pickup(CombatPawn? CHero)
    {
        base.Pickup(CHero);
        TogglePickup(false);
        if (AnimateMe is { } visual)
        {
            // With AnimationTime 0.5 the jump takes 0.25 seconds, then the shrink and the flight
            // share the other 0.25.
            visual.TweenLocalMove(visual.LocalPosition with { Z = JumpHeight }, AnimationTime / 2f).WhenDone(() =>
            {
                visual.TweenScale(Vector3.Zero, AnimationTime / 2f);
                MoveToMe = CHero?.Transform;
            });
            // Runs for the whole AnimationTime, so its end can switch the object off.
            visual.TweenRotation(Rotations.Euler(180f, 0f, Rng.Range(-180, 180)), AnimationTime)
                .WhenDone(() => SceneObject.SetActive(false));
        }

        return true;
    }

    public void TogglePickup(bool bEnable)
    {
        MyCollider.Enabled = bEnable;
        AIMove?.Enabled = bEnable;
        // Running tweens must stop first, or they would overwrite the pose restored below.
        AnimateMe?.KillTweens();
        if (bEnable && AnimateMe != null)
        {
            AnimateMe.LocalPosition = Vector3.Zero;
            AnimateMe.LocalRotation = AnimateMeInitialRotation;
            AnimateMe.LocalScale = AnimateMeInitialScale;
            MoveToMe = null;
        }
    }

    protected override void OnCreate()
    {
        if (AnimateMe != null)
        {
            (AnimateMeInitialRotation, AnimateMeInitialScale) = (AnimateMe.LocalRotation, AnimateMe.LocalScale);
        }
    }

    protected override void OnUpdate()
    {
        if (MoveToMe != null && AnimateMe != null)
        {
            // The share of the remaining distance covered this frame: 14 * 0.02 = 0.28. The clamp
            // keeps a long frame from overshooting the taker.
            var share = Maths.Clamp01(GameTime.Delta * MoveToSpeed);
            AnimateMe.Position = Vector3.Lerp(AnimateMe.Position, MoveToMe.Position, share);
        }
    }
}
