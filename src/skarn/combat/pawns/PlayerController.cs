/*
 * Turns the player's input into movement and fire. The update passes the stick or the keys to the
 * pawn's movement, while the separate tick renews the aim tracking. Automatic fire shoots at
 * whatever the movement component tracks at that moment, and GetNearestEnemy finds the closest
 * living pawn that is visible and on screen. Gaining XP adds sound and an effect to what the base
 * does.
 */
namespace Skarn;

/// <summary>The human player's controller: walking, aiming and firing.</summary>
public partial class PlayerController : CombatPawnController
{
    private const float AimRange = 60f;

    public override void TickRoutine() => UpdateAimTracking();

    public override int AddXP(int XP, Vector3 Pos)
    {
        var gained = base.AddXP(XP, Pos);
        Audio.I?.PlaySound("AddXP");
        // The sound plays at every call, the effect once at most, however large the result is.
        if (gained > 0)
        {
            PlayLvlUpVFX();
        }

        return gained;
    }

    public void PlayLvlUpVFX()
    {
        if (Pawn != null)
        {
            PawnVfx.Attach("VFX_LvlUp", Pawn);
        }
    }

    public void OnSupplyPointEnterRoutine(Vector3 PlayerSpawnPos)
    {
        SetPawnPos(PlayerSpawnPos);
        Pawn?.Effects.ToggleTickCoroutine(false);
        ASkills?.ToggleActiveSkills(false);
    }

    /// <summary>The joystick's direction, or else that of the keys.</summary>
    public Vector2 GetInput()
    {
        var stick = JInput?.Direction ?? Vector2.Zero;
        // The limit is on the squared length, so a push shorter than 0.00001 counts as none and
        // the keys decide. With both keys of a pair held, A wins over D and W over S; W with D
        // gives (1, 1).
        return stick.LengthSquared() >= 1e-10f
            ? stick
            : new Vector2(
                Input.IsHeld(Key.A) ? -1f : Input.IsHeld(Key.D) ? 1f : 0f,
                Input.IsHeld(Key.W) ? 1f : Input.IsHeld(Key.S) ? -1f : 0f);
    }

    /// <summary>
    /// The range is squared to match the squared distances, 60 becoming 3600. On a display of 1920
    /// by 1080 the offsets are 96 and 108.
    /// </summary>
    public override CombatPawn? GetNearestEnemy() =>
        GetNearesCombatHero(this, AimRange * AimRange, true, Display.Size.X * 0.05f, Display.Size.Y * 0.1f, true);

    public CombatPawn? GetNearesCombatHero(
        CombatPawnController? Controller,
        float SqrDistanceLimit,
        bool bOnlyOnScreen,
        float WidthOffset,
        float HeightOffset,
        bool bVisibleOnly)
    {
        if (CombatGameMode.Instance is not { CState.bRunning: true } battle || Controller?.Pawn is not { } seeker)
        {
            return null;
        }

        CombatPawn? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var other in battle.CState.AllControllers)
        {
            if (other == Controller || !other.HasLivePawn || (bVisibleOnly && !other.Pawn.bVisible))
            {
                continue;
            }

            var position = other.Pawn.Transform.Position;
            var squared = Vector3.DistanceSquared(position, seeker.Transform.Position);
            // The limit itself is still in range. Of two at the same distance the first one met
            // stays, because the second is not less. The camera is asked last, so only about a
            // pawn that would become the nearest.
            if (squared <= SqrDistanceLimit && squared < least
                && (!bOnlyOnScreen || battle.Cam.IsOnScreen(position, WidthOffset, HeightOffset)))
            {
                (nearest, least) = (other.Pawn, squared);
            }
        }

        return nearest;
    }

    protected override void ControllerUpdate(float DeltaTime)
    {
        base.ControllerUpdate(DeltaTime);
        if (HasLivePawn && JInput != null)
        {
            Pawn.MoveComp.Move(GetInput());
        }
    }

    protected override void AutoFireUpdate()
    {
        // Nothing is fired without a tracked target, or when GunsInRangeAndReady returns null for
        // the target's collider.
        if (HasLivePawn && Pawn.SceneObject.IsActiveInHierarchy && Pawn.MoveComp.TrackMe != null
            && GunsInRangeAndReady(Pawn.MoveComp.TrackMe.SceneObject.Get<CircleCollider>()) is { } guns)
        {
            foreach (var gun in guns)
            {
                Pawn.FirePower.Fire(gun, 1f);
            }
        }
    }
}
