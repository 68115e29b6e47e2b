/*
 * Init starts a rise, a growth and a looping spin; when the rise ends, Fly shrinks the card along
 * a curve and destroys it on arrival.
 */
namespace Skarn;

/// <summary>Tosses a card up and spins it away into its destination.</summary>
public class CardVFX : Component
{
    private const float Duration = 0.5f;
    private const float DurationStart = 0.3f;

    private Vector3 Destination;

    public void Init(Transform Dest)
    {
        // The position is read once, so the card does not follow a target that moves later.
        Destination = Dest.Position;
        Transform.TweenSpin(new Vector3(0f, 0f, Rng.Range(270f, 360f)), Duration)
            .Eased(Ease.InSine).Delayed(DurationStart * 0.5f).Looped(mode: LoopMode.Accumulate);
        Transform.TweenScale(1.5f, DurationStart);
        Transform.TweenLocalMoveY(Transform.LocalPosition.Y + Rng.Range(-50f, 150f), DurationStart)
            .Eased(Ease.OutSine).Delayed(0.08f).WhenDone(Fly);
    }

    private void Fly()
    {
        var from = Transform.Position;
        // Lifting the midpoint by 150 turns the straight line into an arc.
        var bend = (from + Destination) / 2f + new Vector3(0f, 150f, 0f);
        Transform.TweenScale(0.05f, Duration);
        Transform.TweenPath([from, bend, Destination], Duration).Eased(Ease.Linear).WhenDone(SceneObject.Destroy);
    }
}
