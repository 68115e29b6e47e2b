/*
 * Walks the path agent to the blackboard's target and is done on arrival, when its time runs out
 * or when the pawn is gone. BeginPlay copies the stop distance and sets the destination, and Tick
 * passes the agent's velocity to the pawn. Subclasses change the goal through GetMoveToPos.
 */
namespace Skarn;

public class AIStateMoveTo : AIStateBase
{
    private const float ArrivalSlackSqr = 0.35f;

    /// <summary>Zero when there is no destination.</summary>
    public Vector3 CurrentMoveTo;

    public float StopDistance;
    public float StopDistanceSqr;

    protected PathAgent Agent => Controller.Agent!.NMAgent;

    protected Vector3 Position => Controller.Pawn!.Transform.Position;

    public override void BeginPlay(AIController CtrToSet)
    {
        // Has to come first, as it sets the Board and Controller used below.
        base.BeginPlay(CtrToSet);
        StopDistance = Board.StopDistance;
        StopDistanceSqr = StopDistance * StopDistance;
        MoveTo();
    }

    public override void Tick(float DeltaTime)
    {
        base.Tick(DeltaTime);
        Controller.Pawn?.MoveComp.CurrentMoveDir = Agent.Velocity;
        // Adds to what the base decided about the lifetime. The null check must precede IsOnPoint,
        // which reads the pawn's position.
        bDone |= Controller.Pawn == null || IsOnPoint();
    }

    public virtual Vector3 GetMoveToPos() => Board.TargetPos;

    /// <summary>
    /// The slack is added to the square: a stop distance of 2 counts as arrived below the root of
    /// 4.35, about 2.09.
    /// </summary>
    public virtual bool IsOnPoint() =>
        CurrentMoveTo == Vector3.Zero
        || Vector3.DistanceSquared(Position, CurrentMoveTo) < StopDistanceSqr + ArrivalSlackSqr;

    public void MoveTo()
    {
        var point = GetMoveToPos();
        // A point at zero means nowhere, so the agent keeps its earlier destination.
        if (point.LengthSquared() >= 1e-10f)
        {
            Agent.Destination = CurrentMoveTo = point;
            Agent.StopDistance = StopDistance;
        }
    }

    /// <summary>A stride of the keeping distance along a heading, or towards the safe zone when outside it.</summary>
    protected Vector3 Stride(Vector3 heading, int scatterDegrees)
    {
        var direction = Board.PreferedDirection != Vector2.Zero ? Board.PreferedDirection : heading.XY();
        // Normalized before scaling, so the stride is KeepDistance long whatever the heading's
        // length.
        return direction.Rotated(Rng.Range(-scatterDegrees, scatterDegrees)).Normalized().WithZ() * Board.KeepDistance;
    }
}
