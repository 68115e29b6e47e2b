/*
 * Turns the current move direction, aim target and push into motion once per frame. Callers set
 * the intent through Move, InternalTrack and Push; OnUpdate then aims, walks, turns the body and
 * applies the push, in that order. With an Agent, walking is skipped here and pushes go to the
 * agent. Without one, both go through InternalOffset, which respects walls.
 */
namespace Skarn;

/// <summary>Walks, turns, aims and shoves a pawn. A computer player's walking is left to its path agent.</summary>
public partial class CombatMovement2D : Component
{
    public Vector2 CurrentMoveDir;

    /// <summary>Where the guns aim; not a unit vector.</summary>
    public Vector2 LookAtDir = Vector2.UnitY;

    public float Speed;

    /// <summary>The share of the remaining turn made per second.</summary>
    public float RotationSpeed;

    public AIAgent? Agent;
    public int MoveMask = BattleLayers.ObstacleMask;
    public bool bEnableAimTracking;
    public Transform? TrackMe;

    /// <summary>In time since the scene loaded; below 0 for no end.</summary>
    public float TrackEndTime = -1f;

    public Vector2 ImpulseDirection;
    public float ImpulseSpeed;
    public float ImpulseRemainedTime;

    public delegate void OnSpeedChange(float NewValue);

    public event OnSpeedChange? EventOnSpeedChange;

    public bool Moving => CurrentMoveDir != Vector2.Zero;

    public bool bAIControlled => Agent != null;

    public bool HasTrackTarget => TrackMe != null;

    public void BeginPlay(AIAgent? MyAgent)
    {
        Agent = MyAgent;
        // Sends the speed already set to the new agent and to the listeners.
        SetSpeed(Speed);
    }

    /// <summary>
    /// Change the speed through here: writing the field directly would leave the agent's MaxSpeed
    /// and the listeners behind.
    /// </summary>
    public void SetSpeed(float NewValue)
    {
        Speed = NewValue;
        Agent?.NMAgent.MaxSpeed = NewValue;
        EventOnSpeedChange?.Invoke(NewValue);
    }

    /// <summary>
    /// The direction persists until the next call, so stopping takes a call with zero.
    /// </summary>
    public void Move(Vector2 Direction) => CurrentMoveDir = Direction.Normalized();

    /// <summary>Replaces any push under way.</summary>
    public void Push(Vector2 direction, float speed, float seconds) =>
        (ImpulseDirection, ImpulseSpeed, ImpulseRemainedTime) = (direction, speed, seconds);

    /// <param name="TrackTime">Seconds; below 0 for no end.</param>
    public void InternalTrack(Transform? TrackMeToSet, float TrackTime)
    {
        TrackMe = TrackMeToSet;
        // Stored as a moment, not a length: 2 seconds asked for at time 30 ends at 32. A negative
        // value is kept as it is, since Aim reads it as endless.
        TrackEndTime = TrackTime < 0f ? TrackTime : GameTime.SinceSceneLoad + TrackTime;
    }

    public void TrackNoOne() => InternalTrack(null, -1f);

    protected override void OnUpdate()
    {
        var seconds = GameTime.Delta;
        Aim();
        InternalMove(seconds);
        InternalLook(seconds);
        InternalImpulse(seconds);
    }

    private void Aim()
    {
        if (!bEnableAimTracking || TrackMe == null)
        {
            LookAtDir = Moving ? CurrentMoveDir : Transform.Up.XY();
        }
        else if (TrackEndTime < 0f || TrackEndTime > GameTime.SinceSceneLoad)
        {
            LookAtDir = (TrackMe.Position - Transform.Position).XY();
        }
        else
        {
            // Time is up, so the target is dropped and the next frame takes the first branch.
            TrackMe = null;
            LookAtDir = CurrentMoveDir;
        }
    }

    private void InternalMove(float seconds)
    {
        if (Moving && !bAIControlled)
        {
            InternalOffset(CurrentMoveDir, Speed * seconds);
        }
    }

    private void InternalLook(float seconds)
    {
        // A standing pawn keeps its facing. LookAtDir serves just as a condition here; the body
        // turns towards CurrentMoveDir.
        if (Moving && LookAtDir != Vector2.Zero)
        {
            var up = Transform.Up.XY();
            // Turns by a share of the remaining angle: at RotationSpeed 10 a frame of 0.02 seconds
            // covers 0.2 of it, so 18 of 90 degrees. The clamp keeps a long frame from
            // overshooting.
            var turn = Maths.Clamp01(seconds * RotationSpeed) * Maths.SignedAngle(up, CurrentMoveDir);
            Transform.Rotation = Rotations.AboutZ(Maths.SignedAngle(Vector2.UnitY, up) + turn);
        }
    }

    private void InternalImpulse(float seconds)
    {
        if (ImpulseRemainedTime <= 0f || ImpulseDirection == Vector2.Zero)
        {
            return;
        }

        // The frame in which time runs out still pushes in full: with 0.03 seconds left and frames
        // of 0.02, two frames push.
        ImpulseRemainedTime -= seconds;
        if (Agent != null)
        {
            Agent.NMAgent.Push(ImpulseDirection * (ImpulseSpeed * seconds));
        }
        else
        {
            InternalOffset(ImpulseDirection, ImpulseSpeed * seconds);
        }
    }
}
