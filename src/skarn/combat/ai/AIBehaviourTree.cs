/*
 * Turns the facts on the blackboard into a state and a target. UpdateState tries its rules in
 * order: return to the human player, act on critical health, then fight, collect or wander. The
 * branches write target, stop distance and keeping distance to the board, where the chosen state
 * reads them. The board must be filled first, which AIController does just before each call.
 */
namespace Skarn;

/// <summary>Picks a computer player's next state and writes its target into the blackboard.</summary>
public class AIBehaviourTree : Component
{
    private const float StateLifetime = 2f;
    private const float WanderRadius = 15f;

    public float CriticalHPPercent = 0.35f;

    /// <summary>Computer players stay around the human one, so that the field never feels empty.</summary>
    public float MaxSqrDistanceToPlayer = 625f;

    /// <summary>The chance of circling an enemy instead of running when badly hurt.</summary>
    public float BerserkChance = 0.5f;

    public AIController AIC = null!;

    public enum EAIState
    {
        NONE,
        IDLE,
        MOVE_TO,
        KEEP_DISTANCE,
        RUN_AWAY,
    }

    public AIBlackBoard Board => AIC.Board;

    /// <summary>
    /// The decision loop checks that the pawn exists before it calls the tree.
    /// </summary>
    private CombatPawn Pawn => AIC.Pawn!;

    public EAIState UpdateState()
    {
        // Comes first, so even a badly hurt pawn returns to the player before it thinks of its
        // health.
        if (MoveToPlayerIfTooFar())
        {
            return EAIState.MOVE_TO;
        }

        if (Board.HPPercent < CriticalHPPercent)
        {
            return CriticalHPBranch();
        }

        NormalBranch();
        return EAIState.MOVE_TO;
    }

    public bool MoveToPlayerIfTooFar()
    {
        var player = Board.PlayerTransform;
        if (player == null
            || Vector3.DistanceSquared(Pawn.Transform.Position, player.Position) <= MaxSqrDistanceToPlayer)
        {
            return false;
        }

        // The limit is squared: 625 means 25 units, and the pawn stops 18.75 units from the
        // player, well inside it, so that it does not cross the limit again at once.
        GoFor(player, MathF.Sqrt(MaxSqrDistanceToPlayer) * 0.75f);
        // Renewed only when the time is up or the state is done; otherwise a decision each second
        // would keep extending a two-second state.
        if (Board.CurrentStatelifetime < 0f || AIC.CurrentState is { bDone: true })
        {
            Board.CurrentStatelifetime = StateLifetime;
        }

        return true;
    }

    public EAIState CriticalHPBranch()
    {
        if (Board.PreferedDirection != Vector2.Zero && AIC.Perception?.GetNearestPickup() is { } pickup)
        {
            GoFor(pickup, 0.25f);
            return EAIState.MOVE_TO;
        }

        if (Board.NearestEnemy == null)
        {
            MoveSomewhere();
            return EAIState.MOVE_TO;
        }

        // With a priority range of 10 this gives 5 to 12.5. Both states below use it as the length
        // of their stride, so it has to be on the board before they begin.
        Board.KeepDistance = Pawn.FirePower.PriorityRange * Rng.Range(0.5f, 1.25f);
        GoFor(Board.NearestEnemy.Transform, 0f);
        return Rng.Value < BerserkChance ? EAIState.KEEP_DISTANCE : EAIState.RUN_AWAY;
    }

    public void NormalBranch()
    {
        // With no enemy the nearest pickup is the target; with an enemy, that enemy, but only if
        // the pawn can fire. An enemy it cannot fire at leaves no target, so it wanders.
        var target = Board.NearestEnemy == null ? AIC.Perception?.GetNearestPickup()
            : Board.bCanFire ? Board.NearestEnemy.Transform
            : null;
        if (target != null)
        {
            GoFor(target, 0f);
        }
        else
        {
            MoveSomewhere();
        }
    }

    public void MoveSomewhere()
    {
        Board.TargetObj = null;
        Board.StopDistance = 0f;
        // A walk still within its time keeps its clock, and SwitchState lets it go on to its old
        // point.
        if (Board.CurrentStatelifetime < 0f)
        {
            Board.CurrentStatelifetime = StateLifetime;
        }

        // The very middle of the field is the zero that means nowhere, so the way home stops a hair short of it.
        var offset = Board.PreferedDirection != Vector2.Zero
            ? Board.PreferedDirection * 0.999f
            : Rng.InUnitCircle() * WanderRadius;
        Board.TargetPos = Navigation.NearestWalkable(Pawn.Transform.Position + offset.WithZ());
    }

    /// <summary>
    /// Stores the target's position as it is now; a moving target is not followed until a later
    /// decision starts a state afresh.
    /// </summary>
    private void GoFor(Transform target, float stopDistance) =>
        (Board.TargetObj, Board.TargetPos, Board.StopDistance) = (target, target.Position, stopDistance);
}
