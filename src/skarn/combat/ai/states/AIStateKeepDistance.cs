/*
 * Strides to points around the target, up to 90 degrees either side of the line through it, and
 * picks the next on arrival.
 */
namespace Skarn;

/// <summary>Circles around and past the target.</summary>
public class AIStateKeepDistance : AIStateMoveTo
{
    public override Vector3 GetMoveToPos() =>
        Board.TargetPos == Vector3.Zero
            ? Vector3.Zero
            : Navigation.NearestWalkable(Board.TargetPos + Stride(Board.TargetPos - Position, 90));

    public override void Tick(float DeltaTime)
    {
        base.Tick(DeltaTime);
        // Starts the next stride without waiting for a decision.
        if (Controller.Pawn != null && Agent.RemainingDistance <= 0.5f)
        {
            MoveTo();
        }
    }
}
