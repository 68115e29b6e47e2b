/*
 * Flees one stride away from the target, scattered by up to 45 degrees.
 */
namespace Skarn;

public class AIStateRunAway : AIStateMoveTo
{
    public override Vector3 GetMoveToPos() =>
        Board.TargetPos == Vector3.Zero ? Vector3.Zero : Position + Stride(Position - Board.TargetPos, 45);
}
